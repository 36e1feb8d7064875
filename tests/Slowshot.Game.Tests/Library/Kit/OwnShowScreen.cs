namespace Slowshot.Game.Tests.Library.Kit;

/// <summary>A screen that shows itself its own way, without the base show.</summary>
public sealed class OwnShowScreen : TestScreen
{
    public override void Show()
    {
        Host.SetActive(true);
        journal.Add(Host.Name + " own show");
    }
}
