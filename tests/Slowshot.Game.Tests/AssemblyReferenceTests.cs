/*
 * Keeps the game assembly independent of the rendering backend by reading the references recorded
 * in its compiled metadata, which lists direct references only.
 */
using System;
using System.Linq;
using System.Reflection;

namespace Slowshot.Game.Tests;

public sealed class AssemblyReferenceTests
{
    [Fact]
    public void The_game_references_no_raylib_and_not_the_desktop_backend()
    {
        var references = Assembly.Load("Slowshot.Game").GetReferencedAssemblies().Select(r => r.Name ?? "").ToList();
        Assert.DoesNotContain(references, name => name.Contains("raylib", StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain("Slowshot.Desktop", references);
    }
}
