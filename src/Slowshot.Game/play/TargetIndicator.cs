using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;

namespace Slowshot.Game.Play;

/// <summary>
/// Marks the next live enemy with its distance, kept on screen. When the bullet passes its
/// enemy it moves on to the next one ahead; with none ahead and one left behind, the stage fails.
/// </summary>
public class TargetIndicator : UiRectBehaviour
{
    public const string TemplatePath = "TargetIndicator";

    private const float PassedFailSeconds = 2f;

    private static readonly Vector2 OffScreen = new(-999999f, -999999f);

    private TargetBehaviour? target;
    private Text? text;

    public static TargetIndicator? instance { get => SessionSlot<TargetIndicator>.Value; internal set => SessionSlot<TargetIndicator>.Value = value; }

    public static TargetIndicator? Get() => instance;

    /// <summary>Creates an indicator on the interface canvas for <paramref name="target"/>; nothing for none.</summary>
    public static void ON(TargetBehaviour? target)
    {
        if (target is null)
        {
            return;
        }
        var created = CanvasUtil.Create(TemplatePath);
        var indicator = created is null ? null : created.Host.GetComponent<TargetIndicator>();
        if (indicator.IsAlive())
        {
            indicator.SetTarget(target);
        }
    }

    public void SetTarget(TargetBehaviour? t)
    {
        if (t is not null)
        {
            target = t;
        }
    }

    public TargetBehaviour? GetTarget() => target;

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
        text = Host.GetComponentInChildren<Text>();
    }

    protected override void OnStart()
    {
        var rect = Transform();
        if (rect is not null)
        {
            rect.AnchoredPosition = OffScreen;
        }
        if (text.IsAlive())
        {
            text.Value = string.Empty;
        }
    }

    protected override void OnUpdate()
    {
        if (!target.IsAlive())
        {
            Util.SafeDestroy(Host);
            return;
        }
        Host.Transform.Position = Util.WorldToCanvas(target.GetPosition());
        KeepOnCanvas();
        var bullet = BulletController.Get();
        if (!bullet.IsAlive())
        {
            return;
        }
        if (target.GetPosition().Z < bullet.GetPosition().Z && !MoveOn())
        {
            return;
        }
        if (text.IsAlive())
        {
            text.Value = DistanceLabels.Of((int)Vector3.Distance(bullet.GetPosition(), target.GetPosition()));
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>The bullet passed the target: on to the next enemy ahead, else away, failing a stage with an enemy left behind.</summary>
    private bool MoveOn()
    {
        var stage = StageBehaviour.Get();
        var next = stage.IsAlive() ? stage.GetTarget() : null;
        if (next is not null)
        {
            SetTarget(next);
            return true;
        }
        Util.SafeDestroy(Host);
        if (stage.IsAlive() && TargetBehaviour.GetLifeTargets() > 0)
        {
            stage.Failed(PassedFailSeconds);
        }
        return false;
    }

    /// <summary>Inset from each canvas edge by the indicator's own scaled size.</summary>
    private void KeepOnCanvas()
    {
        var rect = Transform();
        if (rect is null)
        {
            return;
        }
        var halfWidth = ScreenUtil.CanvasWidth * 0.5f;
        var halfHeight = ScreenUtil.CanvasHeight * 0.5f;
        var scale = rect.LocalScale;
        var w = rect.Rect.Width * scale.X;
        var h = rect.Rect.Height * scale.Y;
        var p = rect.AnchoredPosition;
        if (p.X > halfWidth - w)
        {
            p.X = halfWidth - w;
        }
        if (p.X < -halfWidth + w)
        {
            p.X = -halfWidth + w;
        }
        if (p.Y > halfHeight - h)
        {
            p.Y = halfHeight - h;
        }
        if (p.Y < -halfHeight + h)
        {
            p.Y = -halfHeight + h;
        }
        rect.AnchoredPosition = p;
    }
}
