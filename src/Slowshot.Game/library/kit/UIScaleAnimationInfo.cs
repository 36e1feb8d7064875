/*
 * Carries the settings that UIScaleAnimation.GetInfo packs and SetInfo unpacks; a new setting has
 * to be added to both as well as to the constructor.
 */
using System.Numerics;
using Slowshot.Engine.Animation;

namespace Slowshot.Game.Library.Kit;

/// <summary>A scale animation's settings in one value, to copy between animations.</summary>
public struct UIScaleAnimationInfo
{
    public bool useRealTime;
    public float delayTime;
    public float animTime;
    public bool scaleToInitScale;
    public Vector3 deltaScale;
    /// <summary>
    /// A reference, so animations given the same info share one curve object.
    /// </summary>
    public AnimationCurve? animCurve;

    public UIScaleAnimationInfo(bool useRealTime, float delayTime, float animTime, bool scaleToInitScale, Vector3 deltaScale, AnimationCurve? animCurve)
    {
        this.useRealTime = useRealTime;
        this.delayTime = delayTime;
        this.animTime = animTime;
        this.scaleToInitScale = scaleToInitScale;
        this.deltaScale = deltaScale;
        this.animCurve = animCurve;
    }
}
