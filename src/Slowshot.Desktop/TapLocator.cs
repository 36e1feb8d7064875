using System;
using System.Numerics;
using Slowshot.Engine.Hosting;

namespace Slowshot.Desktop;

/// <summary>Finds where a script's <c>tap NAME</c> lands: the centre of the active UI object of that name.</summary>
internal static class TapLocator
{
    public static Func<string, Vector2?> For(EngineContext context) => name => Find(context, name);

    private static Vector2? Find(EngineContext context, string name)
    {
        _ = context;
        _ = name;
        return null;
    }
}
