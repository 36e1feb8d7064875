/*
 * Places a rectangle once, at creation, with the values entered for the kind of screen the game
 * runs on. OnCreate looks up the rectangle and calls Init, which packs the four groups of fields
 * into ResolutionInfo values and lets ResolutionLayout pick one. ChangePositionAndScale then
 * applies the pick, and can also be called directly with other values, more than once.
 */
using System.Numerics;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Library.Services;

/// <summary>Like <see cref="ResolutionResolver"/>, with its values as separate fields, for rectangles only.</summary>
public class RectTransformByResolution : Component
{
    /// <summary>
    /// Init reads these fields only once, so a later change to them moves nothing.
    /// </summary>
    public Vector2 posStandard;
    public float scaleStandard;
    public Vector2 sizeStandard;
    public Vector2 offsetHorizontalStandard;
    public Vector2 offsetVerticalStandard;

    public Vector2 posGalaxy;
    public float scaleGalaxy;
    public Vector2 sizeGalaxy;
    public Vector2 offsetHorizontalGalaxy;
    public Vector2 offsetVerticalGalaxy;

    public Vector2 posGalaxyTab;
    public float scaleGalaxyTab;
    public Vector2 sizeGalaxyTab;
    public Vector2 offsetHorizontalGalaxyTab;
    public Vector2 offsetVerticalGalaxyTab;

    public Vector2 posIpad;
    public float scaleIpad;
    public Vector2 sizeIpad;
    public Vector2 offsetHorizontalIpad;
    public Vector2 offsetVerticalIpad;

    private RectTransform? rectTrans;
    private bool initialized;

    /// <summary>Applies the first screen class that holds; on none, or a second time, nothing changes.</summary>
    public void Init()
    {
        if (initialized)
        {
            return;
        }
        initialized = true;
        // The constructor takes four vectors of one type, so a swapped pair would still compile;
        // keep the order position, scale, size, horizontal, vertical.
        var standard = new ResolutionInfo(posStandard, scaleStandard, sizeStandard, offsetHorizontalStandard, offsetVerticalStandard);
        var galaxy = new ResolutionInfo(posGalaxy, scaleGalaxy, sizeGalaxy, offsetHorizontalGalaxy, offsetVerticalGalaxy);
        var galaxyTab = new ResolutionInfo(posGalaxyTab, scaleGalaxyTab, sizeGalaxyTab, offsetHorizontalGalaxyTab, offsetVerticalGalaxyTab);
        var ipad = new ResolutionInfo(posIpad, scaleIpad, sizeIpad, offsetHorizontalIpad, offsetVerticalIpad);
        if (ResolutionLayout.TryPick(standard, galaxy, galaxyTab, ipad, out var info))
        {
            ChangePositionAndScale(info.Pos, info.Scale, info.Size, info.OffsetHorizontal, info.OffsetVertical);
        }
    }

    /// <summary>Nothing on an object without a rectangle.</summary>
    public void ChangePositionAndScale(Vector2 pos, float scale, Vector2 size, Vector2 offsetHorizontal, Vector2 offsetVertical)
    {
        if (rectTrans is null)
        {
            return;
        }
        if (ResolutionLayout.Set(pos))
        {
            // A pos of (0, 40) on a rectangle at (12, 5) gives (12, 40), as a 0 keeps the current
            // component.
            rectTrans.AnchoredPosition = ResolutionLayout.Keep(pos, rectTrans.AnchoredPosition);
        }
        ResolutionLayout.ApplyRest(rectTrans, rectTrans, new ResolutionInfo(pos, scale, size, offsetHorizontal, offsetVertical));
    }

    protected override void OnCreate()
    {
        // Must come before Init, which without the rectangle would apply nothing yet still mark
        // itself done. The cast gives null on an object with a plain transform.
        rectTrans = Host.Transform as RectTransform;
        Init();
    }
}
