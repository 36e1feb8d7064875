using System.Runtime.InteropServices;

namespace Slowshot.Desktop;

/// <summary>
/// Makes, and drops at once, the OpenGL 3.3 core context the renderer asks GLFW for. A server with
/// GLX but no such OpenGL fails GLFW in the same silent way as one without GLX.
/// </summary>
internal static unsafe class GlContextProbe
{
    private const int GlxXRenderable = 0x8012;
    private const int GlxDrawableType = 0x8010;
    private const int GlxWindowBit = 0x1;
    private const int GlxRenderType = 0x8011;
    private const int GlxRgbaBit = 0x1;
    private const int GlxDoubleBuffer = 5;
    private const int ContextMajorVersion = 0x2091;
    private const int ContextMinorVersion = 0x2092;
    private const int ContextProfileMask = 0x9126;
    private const int ContextCoreProfileBit = 0x1;

    private static int errors;

    /// <summary>True when a 3.3 core context can be made on the display's default screen.</summary>
    public static bool CanMake33Context(nint x11, nint gl, nint display, int screen)
    {
        var setErrorHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)NativeLibrary.GetExport(x11, "XSetErrorHandler");
        var sync = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(x11, "XSync");
        var free = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFree");
        var chooseConfig = (delegate* unmanaged<nint, int, int*, int*, nint*>)NativeLibrary.GetExport(gl, "glXChooseFBConfig");
        var getProcAddress = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(gl, "glXGetProcAddressARB");
        var destroyContext = (delegate* unmanaged<nint, nint, void>)NativeLibrary.GetExport(gl, "glXDestroyContext");

        var configAttributes = stackalloc int[] { GlxXRenderable, 1, GlxDrawableType, GlxWindowBit, GlxRenderType, GlxRgbaBit, GlxDoubleBuffer, 1, 0 };
        int count;
        var configs = chooseConfig(display, screen, configAttributes, &count);
        if (configs == null)
        {
            return false;
        }
        try
        {
            if (count == 0)
            {
                return false;
            }
            nint create;
            fixed (byte* name = "glXCreateContextAttribsARB\0"u8)
            {
                create = getProcAddress(name);
            }
            if (create == 0)
            {
                return false;
            }
            var contextAttributes = stackalloc int[] { ContextMajorVersion, 3, ContextMinorVersion, 3, ContextProfileMask, ContextCoreProfileBit, 0 };
            // Xlib's own handler ends the process on a failed request; ours only counts it.
            errors = 0;
            var previous = setErrorHandler(&OnError);
            var context = ((delegate* unmanaged<nint, nint, nint, int, int*, nint>)create)(display, configs[0], 0, 1, contextAttributes);
            sync(display, 0);
            setErrorHandler((delegate* unmanaged<nint, nint, int>)previous);
            if (context != 0)
            {
                destroyContext(display, context);
            }
            return context != 0 && errors == 0;
        }
        finally
        {
            free((nint)configs);
        }
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint errorEvent)
    {
        errors++;
        return 0;
    }
}
