using Slowshot.Engine.Hosting;
using Slowshot.Engine.Objects;

namespace Slowshot.Game.Core;

public static class ScreenUtil
{
    /// <summary>Width of the interface layout, in layout units.</summary>
    public const float ReferenceWidth = 1024f;

    /// <summary>Height of the interface layout, in layout units.</summary>
    public const float ReferenceHeight = 2048f;

    /// <summary>When not 0, <see cref="TouchScale"/> answers it.</summary>
    public static float ScaleOverride { get => SessionState<Scale>.Value.scaleOverride; set => SessionState<Scale>.Value.scaleOverride = value; }

    /// <summary>Width of the interface canvas in canvas units; 0 without one.</summary>
    public static float CanvasWidth
    {
        get
        {
            var canvas = CanvasUtil.UiCanvas;
            return canvas.IsAlive() ? canvas.Width() : 0f;
        }
    }

    /// <summary>Height of the interface canvas in canvas units; 0 without one.</summary>
    public static float CanvasHeight
    {
        get
        {
            var canvas = CanvasUtil.UiCanvas;
            return canvas.IsAlive() ? canvas.Height() : 0f;
        }
    }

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

    private sealed class Scale
    {
        public float scaleOverride;
    }
}
