using System;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Slowshot.Desktop.Rendering;

/// <summary>
/// The two OpenGL calls rlgl does not offer as we need them: a clear of colour or depth alone
/// (rlgl clears both together), and a read of part of the back buffer (rlgl reads all of it,
/// flipped). Every platform's OpenGL library exports them.
/// </summary>
internal static unsafe partial class Gl
{
    public const uint DepthBufferBit = 0x00000100;
    public const uint ColorBufferBit = 0x00004000;

    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;

    /// <summary>Clears the given buffers inside the scissor, after what rlgl has batched so far.</summary>
    public static void Clear(uint mask)
    {
        Rlgl.DrawRenderBatchActive();
        if (OperatingSystem.IsWindows())
        {
            WindowsClear(mask);
        }
        else if (OperatingSystem.IsMacOS())
        {
            MacClear(mask);
        }
        else
        {
            LinuxClear(mask);
        }
    }

    /// <summary>RGBA bytes of a rectangle of the current framebuffer, rows bottom-up; origin bottom-left.</summary>
    public static void ReadPixels(int x, int y, int width, int height, Span<byte> target)
    {
        if (target.Length < width * height * 4)
        {
            throw new ArgumentException("The target is smaller than the rectangle.", nameof(target));
        }
        Rlgl.DrawRenderBatchActive();
        fixed (byte* pixels = target)
        {
            if (OperatingSystem.IsWindows())
            {
                WindowsReadPixels(x, y, width, height, Rgba, UnsignedByte, pixels);
            }
            else if (OperatingSystem.IsMacOS())
            {
                MacReadPixels(x, y, width, height, Rgba, UnsignedByte, pixels);
            }
            else
            {
                LinuxReadPixels(x, y, width, height, Rgba, UnsignedByte, pixels);
            }
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void LinuxClear(uint mask);

    [LibraryImport("opengl32.dll", EntryPoint = "glClear")]
    private static partial void WindowsClear(uint mask);

    [LibraryImport("/System/Library/Frameworks/OpenGL.framework/OpenGL", EntryPoint = "glClear")]
    private static partial void MacClear(uint mask);

    [LibraryImport("libGL.so.1", EntryPoint = "glReadPixels")]
    private static partial void LinuxReadPixels(int x, int y, int width, int height, uint format, uint type, byte* pixels);

    [LibraryImport("opengl32.dll", EntryPoint = "glReadPixels")]
    private static partial void WindowsReadPixels(int x, int y, int width, int height, uint format, uint type, byte* pixels);

    [LibraryImport("/System/Library/Frameworks/OpenGL.framework/OpenGL", EntryPoint = "glReadPixels")]
    private static partial void MacReadPixels(int x, int y, int width, int height, uint format, uint type, byte* pixels);
}
