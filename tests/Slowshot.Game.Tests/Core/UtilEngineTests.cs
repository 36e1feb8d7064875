/*
 * Checks the helpers that lean on the engine: screen scale, random ranges, loading and unloading
 * of scenes, creating objects from templates, frame-rate scaling and XML reading. Scene calls
 * report through a callback, so those tests pass Note and look at how often and with what it was
 * called. Some callbacks come within the call and others frames later, and the tests tell the two
 * apart by checking the count before and after running frames.
 */
using System.Numerics;
using System.Xml;
using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Scenes;
using Slowshot.Game.Core;

namespace Slowshot.Game.Tests.Core;

public sealed class UtilEngineTests : GameTest
{
    /// <summary>
    /// The first callback argument of the latest call, and the number of calls. xUnit builds a new
    /// instance for each test, so both start empty.
    /// </summary>
    private object? calledWith;
    private int calls;

    /// <summary>
    /// The screen size is set here because TouchScale is worked out from it.
    /// </summary>
    public UtilEngineTests()
        : base(new HeadlessOptions { BackbufferSize = new PixelSize(1080, 2340) })
    {
    }

    private void Note(object? wParam, object? lParam)
    {
        calledWith = wParam;
        calls++;
    }

    [Fact]
    public void TouchScale_takes_the_tighter_of_the_two_axes()
    {
        Assert.Equal(0.875f, ScreenUtil.TouchScale, 3);

        // An override replaces the computed scale outright instead of multiplying it.
        ScreenUtil.ScaleOverride = 2f;
        Assert.Equal(2f, ScreenUtil.TouchScale);
    }

    [Fact]
    public void RandomBetween_stays_within_its_ends_in_either_order()
    {
        for (var i = 0; i < 500; i++)
        {
            // The ends are passed high first on purpose. The signed variant is checked by its
            // absolute value, so it may lie anywhere from -2 to 2.
            var value = Util.RandomBetween(3f, 1f);
            Assert.InRange(value, 1f, 3f);
            Assert.InRange(System.Math.Abs(Util.RandomSigned(2f)), 0f, 2f);
        }
    }

    [Fact]
    public void Loading_a_build_index_outside_the_list_logs_once_and_waits_on_nothing()
    {
        StartApplication();
        // With one scene in the list only index 0 exists, so 7 and -1 are both refused. Each
        // refusal logs one error, which makes two, and leaves no routine waiting.
        Context.Scenes.BuildList.Add("Only", _ => { });

        Assert.False(Util.LoadSceneAdditive(7, Note, null, null));
        Assert.False(Util.LoadSceneAdditive(-1, Note, null, null));
        Host.RunFrames(3);

        Assert.Equal(2, Host.LogLines.Count(LogLevel.Error));
        Assert.Equal(0, calls);
        Assert.Equal(0, Context.Routines.RunningCount);
    }

    [Fact]
    public void Loading_calls_back_with_the_loaded_scene_and_an_open_scene_is_called_back_at_once()
    {
        StartApplication();
        Context.Scenes.BuildList.Add("Zero", _ => { });

        // True means the request was taken up, not that the scene is there: the callback comes on
        // a later frame. With no argument supplied it receives the loaded scene.
        Assert.True(Util.LoadSceneAdditive(0, Note, null, null));
        Assert.Equal(0, calls);
        Assert.True(Host.RunUntil(() => calls == 1, 10));
        var loaded = Assert.IsType<Scene>(calledWith);
        Assert.True(loaded.IsLoaded);
        Assert.Equal(0, loaded.BuildIndex);

        // The scene is already open, so the callback runs inside the call and gets the caller's
        // own argument instead of the scene.
        Assert.True(Util.LoadSceneAdditive(0, Note, "mine", null));
        Assert.Equal(2, calls);
        Assert.Equal("mine", calledWith);

        // With the scene open and no callback to run there is nothing to do, hence false. The
        // count below confirms that index 0 was not opened a second time.
        Assert.False(Util.LoadSceneAdditive(0, null, null, null));
        Host.RunFrames(2);
        Assert.Equal(1, Context.Scenes.Count - 1);
    }

    [Fact]
    public void Unloading_calls_back_once_done_and_at_once_for_a_scene_that_is_not_open()
    {
        StartApplication();
        var other = Context.Scenes.CreateScene("Other");

        // A default Scene is not open, so there is nothing to wait for and the callback runs at
        // once. The open scene below calls back only on a later frame, when it is no longer valid.
        Util.UnloadScene(default, Note, "now", null);
        Assert.Equal(1, calls);

        Util.UnloadScene(other, Note, "later", null);
        Assert.Equal(1, calls);
        Assert.True(Host.RunUntil(() => calls == 2, 10));
        Assert.Equal("later", calledWith);
        Assert.False(other.IsValid);
    }

    [Fact]
    public void Instantiate_keeps_the_template_pose_under_its_parent_and_SpawnAt_places_in_the_world()
    {
        var template = new SceneObject("Crate");
        template.Transform.LocalPosition = new Vector3(1, 2, 3);
        template.Transform.LocalScale = new Vector3(2, 2, 2);
        // The template hands out the same object each time, so the copies have to be clones, as
        // the (Clone) suffix shows.
        Context.Templates.Register("Props/Crate", () => template);
        var parent = Spawn("parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, 0);

        // The template's position is kept as a local one, so under a parent at x = 10 the child
        // stands at x = 11 in the world. SpawnAt instead replaces the template's position with the
        // given world position.
        var child = Util.InstantiateResource(parent.Transform, "Props/Crate")!;
        var placed = SpawnUtil.SpawnAt(new Vector3(0, 5, 0), "Props/Crate")!;

        Assert.Same(parent.Transform, child.Parent);
        Assert.Equal(new Vector3(1, 2, 3), child.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 2), child.LocalScale);
        Assert.Equal("Crate(Clone)", child.Host.Name);
        Assert.Equal(new Vector3(0, 5, 0), placed.Position);
        // An empty path and an unregistered one both give null instead of throwing.
        Assert.Null(Util.InstantiateResource(""));
        Assert.Null(SpawnUtil.SpawnAt(Vector3.Zero, "Props/Missing"));
    }

    [Fact]
    public void Hide_and_IsActive_tolerate_missing_objects()
    {
        var target = Spawn("target");

        Util.Hide(target);
        Util.Hide(null);

        Assert.False(target.ActiveSelf);
        Assert.False(Util.IsActive(target));
        Assert.False(Util.IsActive(null));
    }

    /// <summary>
    /// The result is frame time times target rate, at most 1: 30/60 gives 0.5, and 0.1 s at 30
    /// gives 3, cut to 1. A rate of -1 counts as 60, so 60/120 gives 0.5.
    /// </summary>
    [Theory]
    [InlineData(30, 1.0 / 60.0, 0.5f)]
    [InlineData(30, 0.1, 1f)]
    [InlineData(-1, 1.0 / 120.0, 0.5f)]
    public void FrameDelta_counts_frames_of_the_target_rate(int rate, double frameSeconds, float expected)
    {
        // Each row needs its own frame length, which is fixed when a host is made, so the test
        // builds a separate host.
        using var host = new HeadlessHost(new HeadlessOptions { FrameSeconds = frameSeconds });
        host.Context.Clock.TargetFrameRate = rate;
        host.RunFrame();

        Assert.Equal(expected, Util.FrameDelta(false), 4);
    }

    [Fact]
    public void FrameDelta_is_fixed_by_the_first_caller_and_kept_while_time_stands_still()
    {
        Context.Clock.TargetFrameRate = 30;
        Host.RunFrame();
        var first = Util.FrameDelta(false);

        Context.Clock.TimeScale = 0f;
        Host.RunFrame();

        // The value of the first call is returned again, although the clock now stands still and
        // the argument differs.
        Assert.Equal(first, Util.FrameDelta(true));
    }

    [Fact]
    public void NodeInt_reads_integers_and_logs_a_text_that_is_not_one()
    {
        var document = XmlUtil.Parse("<item kind=\"rifle\"><price>42</price><bad>12a</bad><none></none></item>")!;
        var item = document.DocumentElement;

        // An empty and a missing element both read as 0 without a log line. Only text that is
        // present and not a number is logged, and it still yields 0.
        Assert.Equal(42, XmlUtil.NodeInt(item, "price"));
        Assert.Equal(0, XmlUtil.NodeInt(item, "none"));
        Assert.Equal(0, XmlUtil.NodeInt(item, "missing"));
        Assert.Empty(Host.LogLines.Lines);

        Assert.Equal(0, XmlUtil.NodeInt(item, "bad"));
        Assert.True(Host.LogLines.Contains("정수가 아닙니다. : 12a"));

        Assert.Equal("rifle", XmlUtil.AttributeValue(item, "kind"));
        Assert.Null(XmlUtil.AttributeValue(item, "colour"));
        Assert.Null(XmlUtil.NodeText(null, "price"));
        Assert.Null(XmlUtil.Parse(null));
    }

    /// <summary>
    /// The refusal comes as an exception, before the entity could be expanded, whereas null input
    /// simply gives null.
    /// </summary>
    [Fact]
    public void Parse_refuses_document_type_declarations() =>
        Assert.Throws<XmlException>(() => XmlUtil.Parse("<!DOCTYPE x [<!ENTITY e \"boom\">]><x>&e;</x>"));
}
