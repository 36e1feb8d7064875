namespace Slowshot.Game.Ui;

/// <summary>The close button that makes its view a popup.</summary>
public class ButtonClose : ButtonCloseAbstract
{
}
