using System;
using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Library.Kit;

/// <summary>A button with an icon and a label, filled in by code.</summary>
public class SettingsButton : Component
{
    public Image? iconImage;
    public Text? nameText;
    public Button? button;

    /// <summary>Shows the icon and name and adds <paramref name="clickAction"/> to the button; earlier listeners stay.</summary>
    public void Init(string name, Sprite? icon, Action? clickAction, Color iconColor, Color textColor)
    {
        if (iconImage.IsAlive())
        {
            iconImage.Sprite = icon;
            iconImage.Color = iconColor;
        }
        if (nameText.IsAlive())
        {
            nameText.Value = name;
            nameText.Color = textColor;
        }
        if (button.IsAlive() && clickAction is not null)
        {
            button.Clicked += clickAction;
        }
    }

    public void SetIcon(Sprite? icon)
    {
        if (iconImage.IsAlive())
        {
            iconImage.Sprite = icon;
        }
    }
}
