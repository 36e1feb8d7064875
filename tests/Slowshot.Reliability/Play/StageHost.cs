using Slowshot.Engine.Hosting;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;
using Slowshot.Game.Ui;

namespace Slowshot.Reliability.Play;

/// <summary>A headless engine made ready for stage roots built straight from stage files, without the boot and its scene changes.</summary>
public static class StageHost
{
    /// <summary>Registers the play templates, opens a scene with the application object and the main interface, and answers that scene.</summary>
    public static Scene Prepare(HeadlessHost host)
    {
        var context = host.Context;
        ApplicationTemplate.Register(context.Templates);
        ScreenTemplates.Register(context.Templates);
        EffectTemplates.Register(context.Templates);
        PlayContent.Register(context.Templates);
        var scene = context.Scenes.CreateScene("Stage");
        Util.InstantiateResource(LoaderBase.ApplicationPath);
        MainUIScene.Build(scene);
        PlayBehaviourBase.This!.uiCanvas = scene.GetRootObjects().Find(root => root.GetComponent<CanvasBehaviour>() is { nDepth: DrawLayer.UI })!.GetComponent<CanvasBehaviour>();
        return scene;
    }
}
