using Slowshot.Engine.Objects;
using Slowshot.Game.Core;
using Slowshot.Game.Flow;
using Slowshot.Game.Screens;
using Slowshot.Game.Tests.Core;
using Slowshot.Game.Ui;

namespace Slowshot.Game.Tests.Screens;

public sealed class ResultButtonTests : ScreenTest
{
    public ResultButtonTests()
    {
        GameBehaviour.stageIndex = 2;
        GameBehaviour.currentStageScene = Context.Scenes.ActiveScene;
    }

    /// <summary>Opens the result view and answers its button, found under the name the scripts tap.</summary>
    private ButtonBehaviour OpenResult(bool cleared)
    {
        if (cleared)
        {
            ViewClear.ON(0f);
        }
        else
        {
            ViewFailed.ON(0f);
        }
        Host.RunFrame();
        var view = cleared ? (ViewBehaviour)ViewClear.instance! : ViewFailed.instance!;
        return view.Host.GetComponentInChildren<ButtonBehaviour>()!;
    }

    [Theory]
    [InlineData(true, nameof(ButtonNextStage))]
    [InlineData(false, nameof(ButtonRestart))]
    public void The_result_view_shows_its_stage_and_its_button_closes_it_once(bool cleared, string buttonName)
    {
        var button = OpenResult(cleared);
        Assert.Equal(buttonName, button.Host.Name);
        Assert.Equal(buttonName, button.GetType().Name);
        Assert.Contains(button.Host.Transform.Parent!.Host.GetComponentsInChildren<Engine.UI.Text>(), text => text.Value == "STAGE 3");

        TapObject(buttonName);

        Assert.False(button.IsAlive());
        Assert.False(ViewClear.Is(true));
        Assert.False(ViewFailed.Is(false));
        Assert.False(button.OnPush());
    }

    [Fact]
    public void Next_stage_advances_and_stores_the_stage_once_however_often_it_is_pressed()
    {
        var button = OpenResult(cleared: true);
        button.OnClick();
        InputGate.Enabled = true;
        button.OnClick();
        Host.RunFrame();

        Assert.Equal(3, GameBehaviour.stageIndex);
        Assert.Equal(3, Context.Preferences.GetInt(GameBehaviour.StageIndexKey));
        Assert.False(button.Enabled);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_click_that_moves_on_leaves_no_release_for_the_next_stage(bool cleared)
    {
        OpenResult(cleared);
        TapObject(cleared ? nameof(ButtonNextStage) : nameof(ButtonRestart));

        // The next stage's receiver comes with its scene, and the scene's arrival turns input back on.
        var next = Spawn("next stage").AddComponent<Receiver>();
        Host.RunFrame();
        InputGate.Enabled = true;
        Host.RunFrames(3);

        Assert.Empty(next.Seen);
    }
}
