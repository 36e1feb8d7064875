using System.Numerics;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Content;
using Slowshot.Game.Flow;
using Slowshot.Game.Play;
using Slowshot.Game.Screens;
using Slowshot.Game.Tests.Ui;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Play;

/// <summary>
/// A running application with an interface canvas, small stand-ins for the reticle, indicator and
/// effect templates, and a <see cref="ShotStage"/> to fill; frames run at 60 a second.
/// </summary>
public abstract class ShotTest : PlayTest
{
    protected static readonly Vector2 Middle = new(512f, 1024f);

    protected ShotTest()
    {
        ScreenTemplates.Register(Context.Templates);
        StartApplication();
        PlayBehaviourBase.This!.uiCanvas = TestCanvas.Add(ActiveScene, "UI", DrawLayer.UI, raycaster: false);
        Context.Templates.Register(TargetCast.TemplatePath, Reticle);
        Context.Templates.Register(TargetIndicator.TemplatePath, Indicator);
        foreach (var path in new[] { EffectPaths.Blood, EffectPaths.BulletHit, EffectPaths.BlockBroken })
        {
            var name = path;
            Context.Templates.Register(path, () => new SceneObject(name));
        }
        Shot = new ShotStage();
    }

    internal ShotStage Shot { get; }

    /// <summary>Puts the stage in the scene and lets its first frame run.</summary>
    protected void Open()
    {
        Shot.In(ActiveScene);
        Host.RunFrame();
    }

    protected void Press(Vector2 at)
    {
        Host.MovePointer(at);
        Host.SetButton(0, true);
        Host.RunFrame();
    }

    protected void Release()
    {
        Host.SetButton(0, false);
        Host.RunFrame();
    }

    /// <summary>Taps the middle of the screen, then waits the shooter's second until the bullet flies.</summary>
    protected void Fire()
    {
        Press(Middle);
        Release();
        Assert.True(Host.RunUntil(() => Shot.Bullet.Host.ActiveSelf, 70), "the bullet never appeared");
        Host.RunFrame();
    }

    /// <summary>Runs frames until the bullet has flown past <paramref name="z"/>; false when it never did.</summary>
    protected bool FlyTo(float z, int maxFrames = 600) =>
        Host.RunUntil(() => !Shot.Bullet.IsAlive() || Shot.Bullet.GetPosition().Z >= z, maxFrames);

    /// <summary>
    /// Asserts that the result view of <paramref name="templatePath"/> opens <paramref name="seconds"/>
    /// of real time after now, give or take a frame, and that the other one never does.
    /// </summary>
    protected void AssertViewOpensAfter(string templatePath, float seconds)
    {
        var other = templatePath == ViewClear.TemplatePath ? ViewFailed.TemplatePath : ViewClear.TemplatePath;
        Host.RunFrames((int)(seconds * 60f) - 2);
        Assert.Equal(0, OnCanvas(templatePath));
        Host.RunFrames(4);
        Assert.Equal(1, OnCanvas(templatePath));
        Host.RunFrames(130);
        Assert.Equal(1, OnCanvas(templatePath));
        Assert.Equal(0, OnCanvas(other));
    }

    /// <summary>How many copies of the interface template stand on the interface canvas.</summary>
    protected static int OnCanvas(string templatePath)
    {
        var canvas = PlayBehaviourBase.This!.uiCanvas!.Host.Transform;
        var n = 0;
        for (var i = 0; i < canvas.ChildCount; i++)
        {
            var child = canvas.GetChild(i).Host;
            if (child.Name == templatePath + "(Clone)" && child.IsAlive() && child.ActiveSelf)
            {
                n++;
            }
        }
        return n;
    }

    protected int Count(string rootName) => ActiveScene.GetRootObjects().FindAll(root => root.Name == rootName + "(Clone)").Count;

    private static SceneObject Reticle()
    {
        var reticle = new SceneObject("TargetCast", rectTransform: true);
        reticle.AddComponent<Image>();
        var controller = new AnimatorController();
        var idle = controller.AddState(new AnimationClip("Idle", 1f, true));
        var locked = controller.AddState(new AnimationClip("Locked", 1f, true));
        controller.AddBool(TargetCast.ActionBool);
        controller.AddTransition(idle, locked, TargetCast.ActionBool, true);
        controller.AddTransition(locked, idle, TargetCast.ActionBool, false);
        reticle.AddComponent<Animator>().Controller = controller;
        reticle.AddComponent<AnimatorBehaviour>();
        reticle.AddComponent<TargetCast>();
        return reticle;
    }

    private static SceneObject Indicator()
    {
        var indicator = new SceneObject("TargetIndicator", rectTransform: true);
        ((RectTransform)indicator.Transform).SizeDelta = new Vector2(120f, 60f);
        var label = new SceneObject("Label", rectTransform: true);
        label.AddComponent<Text>();
        label.Transform.SetParent(indicator.Transform, false);
        indicator.AddComponent<TargetIndicator>();
        return indicator;
    }
}
