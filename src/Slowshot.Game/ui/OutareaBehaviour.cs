using Slowshot.Engine.Objects;

namespace Slowshot.Game.Ui;

/// <summary>Sizes two spacers to the screen's insets, in pixels: the navigation bar's and the status bar's.</summary>
public class OutareaBehaviour : Component
{
    public RectTransform? m_navigation;
    public RectTransform? m_status;

    protected override void OnCreate()
    {
        var portrait = ScreenInsets.IsPortrait;
        if (m_navigation.IsAlive())
        {
            m_navigation.SizeDelta = portrait ? ScreenInsets.Far : ScreenInsets.Largest;
        }
        if (m_status.IsAlive())
        {
            m_status.SizeDelta = portrait ? ScreenInsets.Near : ScreenInsets.Largest;
        }
    }
}
