using System;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Slowshot.Desktop.Rendering;

/// <summary>
/// rlgl clears colour and depth together; a camera that clears depth only needs glClear itself,
/// which every platform's OpenGL library exports.
/// </summary>
internal static partial class GlDepth
{
    private const uint DepthBufferBit = 0x00000100;

    public static void Clear()
    {
        Rlgl.DrawRenderBatchActive();
        if (OperatingSystem.IsWindows())
        {
            WindowsClear(DepthBufferBit);
        }
        else if (OperatingSystem.IsMacOS())
        {
            MacClear(DepthBufferBit);
        }
        else
        {
            LinuxClear(DepthBufferBit);
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void LinuxClear(uint mask);

    [LibraryImport("opengl32.dll", EntryPoint = "glClear")]
    private static partial void WindowsClear(uint mask);

    [LibraryImport("/System/Library/Frameworks/OpenGL.framework/OpenGL", EntryPoint = "glClear")]
    private static partial void MacClear(uint mask);
}
