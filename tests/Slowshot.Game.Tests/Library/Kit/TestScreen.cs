using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Tests.Library.Kit;

/// <summary>A screen that writes what happens to it into a shared journal.</summary>
public class TestScreen : BaseScreen
{
    public ScreenJournal journal = new();

    public override void Init() => journal.Add(Host.Name + " init");

    public override void OnClickBackButton() => journal.Add(Host.Name + " back");

    protected override void OnCreate() => journal.Add(Host.Name + " created");
}
