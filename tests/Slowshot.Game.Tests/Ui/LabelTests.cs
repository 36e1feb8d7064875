/*
 * Checks text shown through label components: a stage number that formats itself and a general
 * text wrapper. The level label reads the static GameBehaviour.stageIndex when it goes live and
 * when it is enabled, so tests set the index first. It also keeps itself in a static list until it
 * is destroyed.
 */
using Slowshot.Engine.UI;
using Slowshot.Game.Flow;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Ui;

public sealed class LabelTests : UiGameTest
{
    /// <summary>
    /// The stage index counts from 0 and is shown plus one: 2 gives 03 and 99 gives 100, so the
    /// padding is a minimum of two digits. A null or empty format selects the default wording, and
    /// a custom format gets the number unpadded.
    /// </summary>
    [Theory]
    [InlineData(2, null, "LEVEL 03")]
    [InlineData(11, "", "LEVEL 12")]
    [InlineData(99, null, "LEVEL 100")]
    [InlineData(2, "Stage {0}!", "Stage 3!")]
    public void The_level_label_shows_the_stage_number_padded_or_in_its_format(int stageIndex, string? format, string shown)
    {
        GameBehaviour.stageIndex = stageIndex;
        var root = Element(null, "Level");
        var text = Element(root, "Text").AddComponent<Text>();
        var label = root.AddComponent<LevelLabelBehaviour>();
        label.format = format;

        AddLive(root);

        Assert.Equal(shown, text.Value);
        Assert.Contains(label, LevelLabelBehaviour.GetList());
    }

    [Fact]
    public void A_label_refreshes_when_enabled_again_and_leaves_the_list_when_destroyed()
    {
        GameBehaviour.stageIndex = 0;
        var root = Element(null, "Level");
        var text = root.AddComponent<Text>();
        var label = root.AddComponent<LevelLabelBehaviour>();
        AddLive(root);

        label.Enabled = false;
        GameBehaviour.stageIndex = 4;
        // Enabling alone rewrites the text; no frame is run before the check. The index of 4 gives
        // 05.
        label.Enabled = true;
        Assert.Equal("LEVEL 05", text.Value);

        Engine.Objects.EngineObject.Destroy(root);
        // The label leaves the static list once the destruction has been carried out, so a frame
        // is run first.
        Host.RunFrame();
        Assert.Empty(LevelLabelBehaviour.GetList());
    }

    [Fact]
    public void A_text_takes_rich_and_plain_text_and_keeps_its_text_on_an_empty_one()
    {
        var root = Element(null, "Alert");
        var text = Element(root, "Label").AddComponent<Text>();
        var behaviour = root.AddComponent<TextBehaviour>();
        AddLive(root);

        behaviour.Set("<color=#ff0000>SHOOT</color>");
        Assert.Equal("<color=#ff0000>SHOOT</color>", text.Value);
        behaviour.Set("plain");
        // Empty and null are ignored rather than clearing the text, so the earlier value stays.
        behaviour.Set(string.Empty);
        behaviour.Set(null);

        Assert.Same(text, behaviour.Text());
        Assert.Equal("plain", text.Value);
    }
}
