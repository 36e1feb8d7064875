/*
 * Tests how a slide-in view enters, leaves and is called back. View() builds one on the play
 * canvas with its side already chosen, and the tests then count frames against the 20 that a slide
 * takes, reading the anchored X to see where it stands. A slide-out ends in destruction, unless
 * In() interrupts it.
 */
using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

public sealed class SlideViewTests : UiGameTest
{
    private static readonly Vector2 Home = new(0f, 200f);

    /// <summary>A slide-in view at its home position on the interface canvas; a slide takes 20 frames.</summary>
    private SlideViewBehaviour View(SlideDirection direction)
    {
        var canvas = PlayCanvas();
        var root = Element(null, "Slide", Home, 300f);
        var view = root.AddComponent<SlideViewBehaviour>();
        // The side is set before the view joins the live canvas, because it decides whether the
        // view slides in at all.
        view.nDirection = direction;
        root.Transform.SetParent(canvas.Transform(), false);
        return view;
    }

    private static float X(SlideViewBehaviour view) => ((RectTransform)view.Host.Transform).AnchoredPosition.X;

    [Fact]
    public void A_view_slides_in_from_its_side_in_a_third_of_a_second()
    {
        var view = View(SlideDirection.LEFT);

        Host.RunFrame();
        // The slide starts one canvas width, 1024 units, to the left, and a single frame has moved
        // it only slightly.
        Assert.InRange(X(view), -1024f, -1000f);
        Assert.True(view.IsSlideAction());
        // Brings the count to 19 frames, one short of arrival; the next two pass it.
        Host.RunFrames(18);
        Assert.True(view.IsSlideAction());
        Host.RunFrames(2);

        Assert.False(view.IsSlideAction());
        Assert.Equal(Home, ((RectTransform)view.Host.Transform).AnchoredPosition);
    }

    [Fact]
    public void A_view_slides_out_and_is_destroyed_on_arrival_leaving_the_view_stack()
    {
        var view = View(SlideDirection.RIGHT);
        Host.RunFrames(25);

        // NOTHING falls back on the view's own side, here RIGHT, so X grows towards 1024.
        view.Out(SlideDirection.NOTHING);
        Host.RunFrames(19);
        Assert.True(view.IsAlive());
        Assert.True(X(view) > 900f);
        Host.RunFrames(3);

        Assert.False(view.IsAlive());
        Assert.False(ApplicationBehaviourBase.This!.View!.ONCANCEL(CancelKind.ESCAPE));
    }

    [Fact]
    public void Calling_it_back_during_a_slide_out_brings_it_home_and_keeps_it()
    {
        var view = View(SlideDirection.LEFT);
        Host.RunFrames(25);
        view.Out(SlideDirection.NOTHING);
        Host.RunFrames(8);

        // Interrupts the slide-out at 8 of 20 frames. The 30 frames that follow would expose a
        // destruction still pending from Out.
        view.In();
        Host.RunFrames(30);

        Assert.True(view.IsAlive());
        Assert.Equal(Home.X, X(view));
    }

    [Fact]
    public void Without_a_side_it_does_not_slide_in_and_slides_out_only_to_a_side_named()
    {
        var view = View(SlideDirection.NOTHING);
        Host.RunFrames(2);
        Assert.False(view.IsSlideAction());
        Assert.Equal(Home.X, X(view));

        // With no side of its own and none named, there is nowhere to slide to, so the call leaves
        // the view in place.
        view.Out(SlideDirection.NOTHING);
        Assert.False(view.IsSlideAction());
        view.Out(SlideDirection.LEFT);
        Host.RunFrames(25);

        Assert.False(view.IsAlive());
    }
}
