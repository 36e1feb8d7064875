using System;
using Slowshot.Engine.Hosting;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Content;

/// <summary>
/// The studio's web server, a setting taken from the environment: the game ships without one, and then the
/// cross-promotion asks nothing and shows only what it cached.
/// </summary>
public static class StudioServer
{
    public const string VariableName = "SLOWSHOT_STUDIO_SERVER";

    /// <summary>The address set in <see cref="VariableName"/> without a trailing "/"; empty when unset or not an http or https address.</summary>
    public static string Address(Func<string, string?> environment, EngineLog log)
    {
        var value = (environment(VariableName) ?? "").Trim().TrimEnd('/');
        if (value.Length == 0 || HouseAdCatalogue.IsWebAddress(value))
        {
            return value;
        }
        log.Warning(VariableName + " \"" + value + "\" is not an http or https address; the studio server is not used.");
        return "";
    }
}
