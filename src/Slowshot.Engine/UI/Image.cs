/*
 * Builds the mesh of an image as a single quad, or none when a filled image shows nothing.
 * PopulateMesh starts from the element's rectangle and the sprite's UV rectangle, passes both
 * through Cut when the type is Filled, and appends the result in the graphic's colour.
 */
using System;
using System.Collections.Generic;

namespace Slowshot.Engine.UI;

/// <summary>A sprite, or a plain colour when it has none, over the element's rectangle.</summary>
public sealed class Image : Graphic
{
    private Sprite? sprite;
    private ImageType type;
    private FillMethod fillMethod;
    private FillOrigin fillOrigin;
    private float fillAmount = 1f;

    public Sprite? Sprite
    {
        get => sprite;
        set => SetMeshField(ref sprite, value);
    }

    public ImageType Type
    {
        get => type;
        set => SetMeshField(ref type, value);
    }

    public FillMethod FillMethod
    {
        get => fillMethod;
        set => SetMeshField(ref fillMethod, value);
    }

    public FillOrigin FillOrigin
    {
        get => fillOrigin;
        set => SetMeshField(ref fillOrigin, value);
    }

    /// <summary>The shown part of a filled image, 0–1; values outside are clamped.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => SetMeshField(ref fillAmount, Math.Clamp(value, 0f, 1f));
    }

    internal override IUiTexture? MainTexture => sprite?.Texture;

    internal override void PopulateMesh(Rect rect, List<UiQuad> output)
    {
        var uv = sprite is null ? Rect.Unit : sprite.Uv;
        if (type == ImageType.Filled)
        {
            // Nothing is shown at zero, so the list is left as it came rather than given an empty
            // quad.
            if (fillAmount <= 0f)
            {
                return;
            }
            // Both rectangles lose the same share, so the sprite is cropped and not squeezed.
            rect = Cut(rect, fillAmount);
            uv = Cut(uv, fillAmount);
        }
        output.Add(UiQuad.Box(rect, Color, uv));
    }

    private Rect Cut(Rect area, float amount)
    {
        // End keeps the far edge in place: X 10, width 200 and amount 0.25 give X 160, width 50.
        var fromEnd = fillOrigin == FillOrigin.End;
        if (fillMethod == FillMethod.Horizontal)
        {
            var width = area.Width * amount;
            return new Rect(fromEnd ? area.XMax - width : area.X, area.Y, width, area.Height);
        }
        var height = area.Height * amount;
        return new Rect(area.X, fromEnd ? area.YMax - height : area.Y, area.Width, height);
    }
}
