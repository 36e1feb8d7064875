/*
 * Pairs a width and a height in pixels, compared by value.
 */
namespace Slowshot.Engine.Hosting;

public readonly record struct PixelSize(int Width, int Height);
