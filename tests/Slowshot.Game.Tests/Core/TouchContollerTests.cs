/*
 * Checks when TouchContoller accepts a finger going down or up. A press needs finger 0, a record,
 * a stage in play and no selected interface object; a release asks only for finger 0. The handlers
 * are called directly with records from TouchRegistry, so no real input or frame is needed.
 */
using System.Numerics;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;
using Slowshot.Game.Play;

namespace Slowshot.Game.Tests.Core;

public sealed class TouchContollerTests : GameTest
{
    private static PointerRecord Record(int id) => TouchRegistry.Get(id)!;

    [Fact]
    public void It_takes_only_the_first_finger_and_only_while_the_stage_is_in_play()
    {
        StartApplication();
        var touch = Spawn("Touch").AddComponent<TouchContoller>();
        // Refused because no stage exists yet; the same call succeeds once one is spawned.
        Assert.False(touch.ONTOUCHDOWN(Vector2.Zero, Record(0)));

        var stage = Spawn("Stage").AddComponent<StageBehaviour>();
        Assert.True(touch.ONTOUCHDOWN(Vector2.Zero, Record(0)));
        Assert.False(touch.ONTOUCHDOWN(Vector2.Zero, Record(1)));
        Assert.False(touch.ONTOUCHDOWN(Vector2.Zero, null));

        // A selected object blocks the press. The selection is then cleared so that the last
        // refusal can come only from the cleared stage.
        EventSystem.Current.SetSelected(stage.Host);
        Assert.False(touch.ONTOUCHDOWN(Vector2.Zero, Record(0)));
        EventSystem.Current.SetSelected(null);

        stage.Clear(0f);
        Assert.False(touch.ONTOUCHDOWN(Vector2.Zero, Record(0)));
    }

    [Fact]
    public void It_takes_the_first_finger_release_whoever_owns_it()
    {
        StartApplication();
        var touch = Spawn("Touch").AddComponent<TouchContoller>();
        var record = Record(0);
        // Another owner holds the record, yet the release is still accepted.
        record.Capture(new object(), Vector2.Zero);

        Assert.True(touch.ONTOUCHUP(Vector2.Zero, record));
        Assert.False(touch.ONTOUCHUP(Vector2.Zero, Record(2)));
    }
}
