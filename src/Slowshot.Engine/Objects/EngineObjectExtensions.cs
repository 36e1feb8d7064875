using System.Diagnostics.CodeAnalysis;

namespace Slowshot.Engine.Objects;

public static class EngineObjectExtensions
{
    /// <summary>False for null and for anything already destroyed; the only safe test before using an engine object.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? value) => value is not null && !value.destroyed;
}
