using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>A behaviour with a handle on the first image of its subtree.</summary>
public class ImageBehaviour : UiRectBehaviour
{
    protected Image? image;

    public void Set(Sprite? sprite)
    {
        if (image.IsAlive())
        {
            image.Sprite = sprite;
        }
    }

    /// <summary>Looks the image up again at every run.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        image = Host.GetComponentInChildren<Image>();
    }
}
