using System.Numerics;
using Slowshot.Engine.Objects;
using Slowshot.Game.Library.Kit;

namespace Slowshot.Game.Library.Services;

/// <summary>The one way both resolution components apply their values: a 0 component keeps what is there.</summary>
internal static class ResolutionLayout
{
    /// <summary>The record of the first screen class that holds, in the order standard, galaxy, galaxy tab, iPad; false for none.</summary>
    public static bool TryPick(in ResolutionInfo standard, in ResolutionInfo galaxy, in ResolutionInfo galaxyTab, in ResolutionInfo ipad, out ResolutionInfo info)
    {
        info = DeviceManager.StandardScreen ? standard
            : DeviceManager.GalaxyScreen ? galaxy
            : DeviceManager.GalaxyTabScreen ? galaxyTab
            : ipad;
        return DeviceManager.StandardScreen || DeviceManager.GalaxyScreen || DeviceManager.GalaxyTabScreen || DeviceManager.IpadScreen;
    }

    /// <summary>Each non-zero component of <paramref name="value"/> over <paramref name="current"/>.</summary>
    public static Vector2 Keep(Vector2 value, Vector2 current) =>
        new(value.X != 0f ? value.X : current.X, value.Y != 0f ? value.Y : current.Y);

    public static bool Set(Vector2 value) => value.X != 0f || value.Y != 0f;

    /// <summary>Scale, size and edges; the position is the caller's, as the two components write it differently.</summary>
    public static void ApplyRest(Transform transform, RectTransform? rect, in ResolutionInfo info)
    {
        if (info.Scale != 0f)
        {
            transform.LocalScale = new Vector3(info.Scale, info.Scale, info.Scale);
        }
        if (rect is null)
        {
            return;
        }
        if (Set(info.Size))
        {
            rect.SizeDelta = Keep(info.Size, rect.SizeDelta);
        }
        if (info.OffsetHorizontal.X != 0f)
        {
            rect.Left(info.OffsetHorizontal.X);
        }
        if (info.OffsetHorizontal.Y != 0f)
        {
            rect.Right(info.OffsetHorizontal.Y);
        }
        if (info.OffsetVertical.X != 0f)
        {
            rect.Top(info.OffsetVertical.X);
        }
        if (info.OffsetVertical.Y != 0f)
        {
            rect.Bottom(info.OffsetVertical.Y);
        }
    }
}
