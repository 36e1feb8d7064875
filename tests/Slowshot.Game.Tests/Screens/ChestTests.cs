/*
 * Checks the reward chest: spending its keys, expanding it to more keys, and the push on its item.
 * The constructor registers the chest template, which Chest then creates on the canvas, trimming
 * its keys when a test wants fewer. Spent keys stay in the list in a used state, so the tests read
 * the held flags and positions in list order.
 */
using System.Linq;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;
using Slowshot.Game.Content;
using Slowshot.Game.Core;
using Slowshot.Game.Screens;

namespace Slowshot.Game.Tests.Screens;

public sealed class ChestTests : MetaScreenTest
{
    public ChestTests() => ChestTemplate.Register(Context.Templates);

    /// <summary>
    /// Creates a chest and removes keys from the end until keep are left. A value of 3 or more
    /// removes none.
    /// </summary>
    private ChestReward Chest(int keep = 3)
    {
        var chest = CanvasUtil.Create(ChestTemplate.TemplatePath)!.Host.GetComponent<ChestReward>()!;
        // A chest that starts with fewer keys than the template's three.
        for (var i = keep; i < 3; i++)
        {
            // The object is destroyed and its list entry removed together, so the chest is not
            // left with a reference to a destroyed key.
            EngineObject.Destroy(chest.keys[^1].Host);
            chest.keys.RemoveAt(chest.keys.Count - 1);
        }
        Host.RunFrame();
        return chest;
    }

    [Fact]
    public void Consume_uses_the_last_held_key_and_turns_it_red()
    {
        var chest = Chest();

        chest.Consume();

        Assert.Equal([true, true, false], chest.keys.Select(key => key.Is()));
        Assert.Equal(new Color(1f, 0f, 0f, 1f), chest.keys[2].Host.GetComponent<Image>()!.Color);
        chest.Consume();
        chest.Consume();
        Assert.False(chest.Is());
        // A further use with no key held must pass without an exception; nothing is checked after
        // it.
        chest.Consume();
    }

    [Fact]
    public void Expand_adds_two_held_keys_puts_held_ones_first_and_lays_out_five()
    {
        var chest = Chest();
        // Spending the first key makes the reordering visible: used, held, held plus two new held
        // ones must become four held and then the used one.
        chest.keys[0].Consume();

        chest.Expand();

        Assert.Equal(5, chest.keys.Count);
        Assert.Equal([true, true, true, true, false], chest.keys.Select(key => key.Is()));
        // Five keys stand 150 apart, centred on 0.
        Assert.Equal([-300f, -150f, 0f, 150f, 300f], chest.keys.Select(key => key.Transform().LocalPosition.X));
        Assert.All(chest.keys, key => Assert.True(key.Host.ActiveInHierarchy));

        // At five keys a further call adds none.
        chest.Expand();
        Assert.Equal(5, chest.keys.Count);
    }

    [Fact]
    public void Expand_on_fewer_than_three_keys_lays_out_only_those_it_has()
    {
        var chest = Chest(keep: 1);

        chest.Expand();

        Assert.Equal(3, chest.keys.Count);
        // One key plus two makes three. They take the first three of the five places, so the row
        // starts at -300 and is not centred.
        Assert.Equal([-300f, -150f, 0f], chest.keys.Select(key => key.Transform().LocalPosition.X));
        Assert.Equal(0, Host.LogLines.Count(Slowshot.Engine.Hosting.LogLevel.Error));
    }

    [Fact]
    public void The_chest_item_takes_its_push_and_gives_nothing()
    {
        Chest();

        TapObject(nameof(ChestRewardItem));

        Assert.Equal(0, Gold);
    }
}
