namespace Slowshot.Game.Ui;

/// <summary>A view that counts as a popup with or without a close button; without one it still declines back requests.</summary>
public class PopupBehaviour : ViewBehaviour
{
    public override bool IsPopup() => true;
}
