using System;
using Slowshot.Engine.Hosting;
using Slowshot.Game.Core;

namespace Slowshot.Game.Flow;

/// <summary>Fades the captured picture out in a third of a second of game time, slowly at first.</summary>
public class CaptureSceneChanger : SceneChangerBehaviour
{
    public float alphaFrom = 1f;
    public float alphaTo = 0f;
    public float progress = 0f;

    /// <summary>Progress per second.</summary>
    public float speed = 3f;

    /// <summary>Exponent of the sine ease.</summary>
    public float ease = 2f;

    protected override void FadeStep()
    {
        progress += EngineContext.Current.Clock.DeltaTime * speed;
        if (progress >= 1f)
        {
            image!.Color = Util.WithAlpha(image.Color, alphaTo);
            Destroy(Host);
            return;
        }
        var eased = Math.Clamp(MathF.Sin(MathF.Pow(progress, ease) * MathF.PI / 2f), 0f, 1f);
        image!.Color = Util.WithAlpha(image.Color, alphaFrom + (alphaTo - alphaFrom) * eased);
    }
}
