using System;
using Slowshot.Engine.Objects;
using Slowshot.Engine.UI;
using Slowshot.Game.Core;

namespace Slowshot.Game.Ui;

/// <summary>A behaviour with a handle on the first graphic of its subtree and its alpha.</summary>
public class GraphicBehaviour : UiRectBehaviour
{
    protected Graphic? graphic;

    /// <summary>Runs the creation step first when it has not run yet.</summary>
    public Graphic? Graphic()
    {
        if (cachedTransform is null)
        {
            OnCreate();
        }
        return graphic;
    }

    /// <summary>Keeps the colour and sets its alpha to <paramref name="a"/>, never below 0; above 1 passes unchanged.</summary>
    public void Alpha(float a)
    {
        if (graphic.IsAlive())
        {
            graphic.Color = graphic.Color.WithAlpha(Math.Max(a, 0f));
        }
    }

    /// <summary>The graphic's alpha; 0 without a graphic.</summary>
    public float Alpha() => graphic.IsAlive() ? graphic.Color.A : 0f;

    protected override void OnCreate()
    {
        if (cachedTransform is not null)
        {
            return;
        }
        base.OnCreate();
        graphic = Host.GetComponentInChildren<Graphic>();
    }
}
