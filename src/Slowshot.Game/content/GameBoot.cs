using System;
using System.IO;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Content.Sprites;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;

namespace Slowshot.Game.Content;

/// <summary>
/// Puts the game on an engine: its templates, assets and build list (start-up, main interface and
/// main scenes, then one stage scene per file of the stages folder, in file-name order), and opens
/// the start-up scene, whose loader boots the rest.
/// </summary>
public static class GameBoot
{
    public const string StagesFolderName = "stages";

    /// <summary>The name the program shows and files its user folders under.</summary>
    public const string ProductName = "Slowshot";

    /// <summary>
    /// Registers everything and opens the start-up scene; without <paramref name="stagesFolder"/>, the
    /// packaged stages beside the binary. With a <paramref name="firstStage"/> of 0 or more, play starts
    /// at that stage index, saved as the stage reached. Answers the number of playable stages: with none,
    /// nothing is opened.
    /// </summary>
    public static int Start(EngineContext context, string? stagesFolder = null, int firstStage = -1)
    {
        var stages = Register(context, stagesFolder ?? PlatformUtil.StreamingAssetsPath(StagesFolderName));
        if (stages > 0)
        {
            if (firstStage >= 0)
            {
                context.Preferences.SetInt(GameBehaviour.StageIndexKey, firstStage);
            }
            context.Scenes.LoadAsync((int)SceneId.Startup, LoadSceneMode.Single);
        }
        return stages;
    }

    /// <summary>
    /// Registers the content and the build list, with a stage scene for each stage file that builds
    /// and can be won; a file that cannot is left out, with one error line. Answers the stages listed.
    /// </summary>
    public static int Register(EngineContext context, string stagesFolder)
    {
        GameLayers.Define();
        var templates = context.Templates;
        ApplicationTemplate.Register(templates);
        SceneTemplates.Register(templates);
        CaptureSceneChangerTemplate.Register(templates);
        EffectTemplates.Register(templates);
        ScreenTemplates.Register(templates);
        ConfigTemplate.Register(templates);
        RewardTemplates.Register(templates);
        RouletteTemplate.Register(templates);
        ChestTemplate.Register(templates);
        WeaponTemplates.Register(templates);
        LibraryScreenTemplates.Register(templates);
        HouseAdNativeTemplate.Register(templates);
        PlayContent.Register(templates);
        GameSounds.Register(context);
        UiMaterials.Register(context);
        GameSprites.Install(context);
        PackagedTexts.Register(context);

        var buildList = context.Scenes.BuildList;
        buildList.Add(LoaderBase.StartupSceneName, StartupScene.Build);
        buildList.Add(MainUIScene.Name, MainUIScene.Build);
        buildList.Add(MainScene.Name, MainScene.Build);
        var files = StageFiles(stagesFolder, context.Log);
        var stages = 0;
        foreach (var path in files)
        {
            var fileName = Path.GetFileName(path);
            try
            {
                var file = StageFile.Load(path, StagesFolderName + "/" + fileName);
                StageScene.Check(file);
                buildList.Add(Path.GetFileNameWithoutExtension(path), StageScene.Builder(file));
                stages++;
            }
            catch (StageFileException problem)
            {
                // Left out here, so that no saved stage index can lead to a stage that does not load.
                context.Log.Error(problem.Message + " The stage is left out.");
            }
        }
        if (files.Length == 0)
        {
            context.Log.Error("No stage files (*.json) in " + stagesFolder + ": there is no stage to play.");
        }
        else if (stages == 0)
        {
            context.Log.Error("None of the " + files.Length + " stage files in " + stagesFolder + " can be played.");
        }
        context.Log.Info(ProductName + " boot: " + buildList.Count + " scenes in the build, " + stages + " of them stages from " + stagesFolder + ".");
        return stages;
    }

    /// <summary>The stage files in name order, so that "01.json" comes before "02.json" on every file system.</summary>
    private static string[] StageFiles(string folder, EngineLog log)
    {
        if (!Directory.Exists(folder))
        {
            return [];
        }
        try
        {
            var files = Directory.GetFiles(folder, "*.json");
            Array.Sort(files, StringComparer.Ordinal);
            return files;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            log.Error("The stages folder " + folder + " cannot be listed: " + problem.Message);
            return [];
        }
    }
}
