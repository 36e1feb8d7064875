using Slowshot.Engine.Hosting;

namespace Slowshot.Game.Core;

public static class ScreenUtil
{
    /// <summary>Width of the interface layout, in layout units.</summary>
    public const float ReferenceWidth = 1024f;

    /// <summary>Height of the interface layout, in layout units.</summary>
    public const float ReferenceHeight = 2048f;

    /// <summary>When not 0, <see cref="TouchScale"/> answers it.</summary>
    public static float ScaleOverride { get; set; }

    /// <summary>Layout units per screen pixel, so a drag feels the same on every screen size.</summary>
    public static float TouchScale
    {
        get
        {
            if (ScaleOverride != 0f)
            {
                return ScaleOverride;
            }
            var screen = EngineContext.Current.Host.BackbufferSize;
            var byWidth = Util.SafeDivide(ReferenceWidth, screen.Width);
            var byHeight = Util.SafeDivide(ReferenceHeight, screen.Height);
            return byWidth < byHeight ? byWidth : byHeight;
        }
    }
}
