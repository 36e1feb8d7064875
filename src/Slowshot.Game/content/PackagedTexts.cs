using System;
using System.IO;
using Slowshot.Engine.Hosting;
using Slowshot.Game.Core;
using Slowshot.Game.Library.Services;

namespace Slowshot.Game.Content;

/// <summary>
/// The texts packaged under StreamingAssets/Data, each a text resource "Data/" + its name without ".txt".
/// Only files found in that folder are registered, so no name can reach outside it.
/// </summary>
public static class PackagedTexts
{
    public const string FolderName = "Data";

    public static void Register(EngineContext context, string? folder = null)
    {
        folder ??= PlatformUtil.StreamingAssetsPath(FolderName);
        if (!Directory.Exists(folder))
        {
            context.Log.Warning("No packaged texts in " + folder + ".");
            return;
        }
        foreach (var path in Directory.GetFiles(folder, "*.txt"))
        {
            var file = path;
            context.Templates.RegisterText(DataManager.LocalTextFolder + Path.GetFileNameWithoutExtension(path), () => Read(context, file));
        }
    }

    private static string Read(EngineContext context, string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            context.Log.Error("Could not read " + path + ": " + problem.Message);
            return string.Empty;
        }
    }
}
