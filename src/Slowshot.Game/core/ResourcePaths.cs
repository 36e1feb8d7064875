/*
 * Holds a material's resource path as a compile-time constant.
 */
namespace Slowshot.Game.Core;

public static class ResourcePaths
{
    public const string GrayMaterial = "Materials/UI/UI - Gray Default";
}
