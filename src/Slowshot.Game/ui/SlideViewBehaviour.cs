using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>
/// A view that slides in from a screen edge when shown and out again before it is destroyed. A
/// slide takes 1/<see cref="TranslateBehaviour.fSpeed"/> seconds of its mover, a third of a second
/// for the mover it adds itself.
/// </summary>
public class SlideViewBehaviour : ViewBehaviour
{
    private const float AddedMoverSpeed = 3f;

    /// <summary>The side to slide from and to.</summary>
    public SlideDirection nDirection;

    protected TranslateBehaviour? translate;

    /// <summary>The anchored position at creation.</summary>
    protected Vector2 homePosition;

    protected SlideState state;

    /// <summary>Slides home: from just off its side at the first appearance, else from where it is, cancelling a pending destroy.</summary>
    public void In()
    {
        Transform();
        if (!translate.IsAlive() || nDirection == SlideDirection.NOTHING || state == SlideState.IN)
        {
            return;
        }
        if (state == SlideState.NOTHING && uiRect.IsAlive())
        {
            uiRect.AnchoredPosition = new Vector2(OffScreenX(nDirection), uiRect.AnchoredPosition.Y);
        }
        translate.ON(new Vector3(homePosition, 0f), -1f, 0f, 0f);
        translate.allowDestroy = false;
        state = SlideState.IN;
    }

    /// <summary>Slides off to a side (NOTHING: its own), and the view is destroyed when it arrives.</summary>
    public void Out(SlideDirection direction)
    {
        if (direction == SlideDirection.NOTHING)
        {
            direction = nDirection;
        }
        if (direction == SlideDirection.NOTHING || !translate.IsAlive() || state == SlideState.OUT)
        {
            return;
        }
        if (direction is SlideDirection.LEFT or SlideDirection.RIGHT)
        {
            var y = uiRect.IsAlive() ? uiRect.AnchoredPosition.Y : 0f;
            translate.ON(new Vector3(OffScreenX(direction), y, 0f), -1f, 0f, 0f);
        }
        translate.allowDestroy = true;
        state = SlideState.OUT;
    }

    /// <summary>A slide is under way.</summary>
    public bool IsSlideAction() => translate.IsAlive() && translate.Enabled;

    protected override void OnCreate()
    {
        var first = cachedTransform is null;
        base.OnCreate();
        if (!first)
        {
            return;
        }
        translate = Host.GetComponent<TranslateBehaviour>();
        if (!translate.IsAlive())
        {
            translate = Host.AddComponent<TranslateBehaviour>();
            if (translate.IsAlive())
            {
                translate.isAnchored = true;
                translate.fSpeed = AddedMoverSpeed;
            }
        }
        homePosition = uiRect.IsAlive() ? uiRect.AnchoredPosition : Vector2.Zero;
    }

    protected override void OnStart()
    {
        if (nDirection != SlideDirection.NOTHING)
        {
            In();
        }
    }

    /// <summary>Just outside the interface canvas on that side.</summary>
    private static float OffScreenX(SlideDirection direction) =>
        direction == SlideDirection.LEFT ? -ScreenUtil.CanvasWidth : ScreenUtil.CanvasWidth;
}
