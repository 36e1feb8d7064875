/*
 * Guards the engine's independence by reading the assembly names its compiled metadata refers to
 * and rejecting raylib in any casing and names starting with the game's own prefix.
 */
using System;
using System.Linq;
using Slowshot.Engine.Hosting;

namespace Slowshot.Engine.Tests;

public sealed class AssemblyReferenceTests
{
    [Fact]
    public void The_engine_references_no_raylib_and_no_game_code()
    {
        var references = typeof(EngineContext).Assembly.GetReferencedAssemblies().Select(r => r.Name ?? "").ToList();
        Assert.DoesNotContain(references, name => name.Contains("raylib", StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain(references, name => name.StartsWith("Slowshot.", StringComparison.Ordinal));
    }
}
