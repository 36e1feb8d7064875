/*
 * Registers builders for two interface objects under the paths that TargetCast and TargetIndicator
 * publish. Both builders start from Centred, which makes a sized rect object on the UI layer, then
 * add pictures or a label through ScreenWidgets and finish with their own component. The reticle
 * also gets a two-state animator steered by one bool, so whoever sets TargetCast.ActionBool
 * decides whether the ring pulses.
 */
using System.Numerics;
using Slowshot.Engine.Animation;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Play;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Content;

/// <summary>
/// The interface templates of the aiming aids: the reticle "TargetCast", whose ring turns while it
/// is locked on, and the distance marker "TargetIndicator", a label over a pointer.
/// </summary>
public static class AimTemplates
{
    private const string Idle = "Idle";
    private const string Locked = "Locked";

    private static readonly Vector2 ReticleSize = new(220f, 220f);
    private static readonly Vector2 IndicatorSize = new(170f, 120f);
    private static readonly Color MarkerColor = new(1f, 0.86f, 0.2f);

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(TargetCast.TemplatePath, Reticle);
        templates.Register(TargetIndicator.TemplatePath, Indicator);
    }

    private static SceneObject Reticle()
    {
        var root = Centred("TargetCast", ReticleSize);
        // The first image is the one the reticle tints; the cross in the middle keeps its own white.
        ScreenWidgets.Picture(ScreenWidgets.Fill(root, "Ring"), "ReticleRing", Color.White, raycastTarget: false);
        ScreenWidgets.Picture(ScreenWidgets.Box(root, "Cross", Vector2.Zero, ReticleSize * 0.6f), "Reticle", Color.White.WithAlpha(0.85f), raycastTarget: false);
        var controller = new AnimatorController();
        var idle = controller.AddState(new AnimationClip(Idle, 1f, true));
        // The driver finds its object by name, so "Ring" has to match the child made above; the
        // clip repeats every 0.6 seconds.
        var locked = controller.AddState(new AnimationClip(Locked, 0.6f, true, new PulseDriver("Ring") { Grow = new Vector3(0.18f, 0.18f, 0f), Turn = new Vector3(0f, 0f, 45f) }));
        controller.AddBool(TargetCast.ActionBool);
        // The two transitions make the bool a two-way switch. Without the second, the ring would
        // go on turning after the lock ends.
        controller.AddTransition(idle, locked, TargetCast.ActionBool, true);
        controller.AddTransition(locked, idle, TargetCast.ActionBool, false);
        root.AddComponent<Animator>().Controller = controller;
        root.AddComponent<AnimatorBehaviour>();
        root.AddComponent<TargetCast>();
        return root;
    }

    private static SceneObject Indicator()
    {
        var root = Centred("TargetIndicator", IndicatorSize);
        // The label is 64 high around y = 25 and reaches down to -7, which is where the 56-high
        // pointer around y = -35 begins, so the two touch without overlapping.
        ScreenWidgets.ShadedLabel(ScreenWidgets.Box(root, "Distance", new Vector2(0f, 25f), new Vector2(170f, 64f)), string.Empty, 54, MarkerColor);
        ScreenWidgets.Picture(ScreenWidgets.Box(root, "Pointer", new Vector2(0f, -35f), new Vector2(56f, 56f)), "ArrowDown", MarkerColor, raycastTarget: false);
        root.AddComponent<TargetIndicator>();
        return root;
    }

    private static SceneObject Centred(string name, Vector2 size)
    {
        // The cast below depends on rectTransform: true.
        var root = new SceneObject(name, rectTransform: true) { Layer = Slowshot.Game.Core.Layers.UI };
        ((RectTransform)root.Transform).SizeDelta = size;
        return root;
    }
}
