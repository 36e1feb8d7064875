using System.IO;
using Slowshot.Engine.Objects;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;
using Slowshot.Game.Play;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Play;

/// <summary>A running application with the game's own interface canvas and templates, ready to build shipped stage files.</summary>
public abstract class StageLoadTest : PlayTest
{
    public const int StageCount = 10;

    protected StageLoadTest()
    {
        ScreenTemplates.Register(Context.Templates);
        EffectTemplates.Register(Context.Templates);
        PlayContent.Register(Context.Templates);
        StartApplication();
        var canvas = UiCanvases.Layer("UI Canvas", DrawLayer.UI);
        ActiveScene.Add(canvas);
        PlayBehaviourBase.This!.uiCanvas = canvas.GetComponent<CanvasBehaviour>();
    }

    /// <summary>The shipped stage numbers, as theory data.</summary>
    public static TheoryData<int> Stages()
    {
        var data = new TheoryData<int>();
        for (var i = 1; i <= StageCount; i++)
        {
            data.Add(i);
        }
        return data;
    }

    protected static string ShippedPath(int number) => PlatformUtil.StreamingAssetsPath("stages/" + number.ToString("00", System.Globalization.CultureInfo.InvariantCulture) + ".json");

    /// <summary>Builds the shipped stage into the active scene and lets its first frame run.</summary>
    protected SceneObject Load(int number)
    {
        var file = StageFile.Load(ShippedPath(number), "stages/" + Path.GetFileName(ShippedPath(number)));
        var root = StageScene.BuildEntities(file);
        ActiveScene.Add(root);
        Host.RunFrame();
        return root;
    }
}
