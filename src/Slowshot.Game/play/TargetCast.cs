using System;
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Play;

/// <summary>
/// The reticle ten units ahead of the bullet: red while the bullet points at a target, grey
/// otherwise, and larger the nearer the bullet is to the indicated enemy.
/// </summary>
public class TargetCast : UiRectBehaviour
{
    public const string TemplatePath = "TargetCast";
    public const string ActionBool = "Action";

    /// <summary>The reticle never shrinks below this scale.</summary>
    public const float MinimumScale = 0.25f;

    private const float SameColourSquared = 1e-10f;

    private static readonly Color Locked = new(1f, 0f, 0f, 1f);

    private Image? image;
    private AnimatorBehaviour? animator;
    private Vector3 aimPoint;
    private float reticleScale;
    private Color reticleColor = new(0.5f, 0.5f, 0.5f, 1f);

    public static TargetCast? instance { get => SessionSlot<TargetCast>.Value; internal set => SessionSlot<TargetCast>.Value = value; }

    public static TargetCast? Get() => instance;

    /// <summary>
    /// Aims the reticle. When none exists this only creates it, on the interface canvas; the
    /// next call fills it. The locked-on state follows a red colour.
    /// </summary>
    public static void ON(Vector3 point, float scale, Color colour)
    {
        var reticle = instance;
        if (!reticle.IsAlive())
        {
            CanvasUtil.Create(TemplatePath);
            return;
        }
        reticle.aimPoint = point;
        reticle.reticleColor = colour;
        reticle.reticleScale = Math.Max(scale, MinimumScale);
        var animator = reticle.animator;
        if (!animator.IsAlive())
        {
            return;
        }
        var red = IsRed(colour);
        if (red && !animator!.IsBool(ActionBool))
        {
            animator.Bool(ActionBool, true);
        }
        else if (!red)
        {
            animator.Bool(ActionBool, false);
        }
    }

    public static void OFF()
    {
        if (instance.IsAlive())
        {
            Util.SafeDestroy(instance.Host);
        }
    }

    public Vector3 GetPosition() => Host.Transform.Position;

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
        image = Host.GetComponentInChildren<Image>();
        animator = Host.GetComponentInChildren<AnimatorBehaviour>();
    }

    /// <summary>A reticle enabled after its owner let go of it removes itself; otherwise it pops in from nothing.</summary>
    protected override void OnEnable()
    {
        if (!instance.IsAlive())
        {
            Util.SafeDestroy(Host);
            return;
        }
        SetScale(0f);
    }

    protected override void OnUpdate()
    {
        SetScale(reticleScale);
        Host.Transform.Position = Util.WorldToCanvas(aimPoint);
        if (image.IsAlive())
        {
            image.Color = reticleColor;
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    private static bool IsRed(Color colour)
    {
        var r = colour.R - Locked.R;
        var g = colour.G - Locked.G;
        var b = colour.B - Locked.B;
        var a = colour.A - Locked.A;
        return r * r + g * g + b * b + a * a < SameColourSquared;
    }

    private void SetScale(float xy)
    {
        var transform = Host.Transform;
        var scale = transform.LocalScale;
        transform.LocalScale = new Vector3(xy, xy, scale.Z);
    }
}
