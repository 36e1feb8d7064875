using Slowshot.Engine.Objects;
using Slowshot.Engine.Rendering;
using Slowshot.Engine.UI;

namespace Slowshot.Game.Library.Kit;

/// <summary>One star of the rating panel: dark with an outline while unlit, in its own colour when lit.</summary>
public class RateStar : Component
{
    public Color normalColor = Color.White;
    public Color rateColor = Color.White;

    /// <summary>The outline shown while the star is unlit.</summary>
    public SceneObject? border;

    public bool rate;

    private Image? image;

    public void Rate(bool value)
    {
        if (border.IsAlive())
        {
            border.SetActive(!value);
        }
        if (image.IsAlive())
        {
            image.Color = value ? rateColor : normalColor;
        }
        rate = value;
    }

    protected override void OnCreate() => image = Host.GetComponent<Image>();

    protected override void OnStart()
    {
        if (image.IsAlive())
        {
            image.Color = normalColor;
        }
        if (border.IsAlive())
        {
            border.SetActive(true);
        }
    }
}
