/*
 * Finds the window of a given process by walking the X window tree from the root, then posts it a
 * polite close request through Xlib. Close opens its own display connection for each call and
 * closes it on every path after that, while Find does the recursive search. The struct and
 * constants mirror Xlib's 64-bit C layout, so they must change together with the imported
 * signatures.
 */
using System;
using System.Runtime.InteropServices;

namespace Slowshot.Desktop.Tests.Window;

/// <summary>
/// Asks a top-level window to close the way a window manager's close button does: a WM_DELETE_WINDOW
/// message under WM_PROTOCOLS, sent to the window of one process (found by its _NET_WM_PID), never to
/// another test's window on the same display.
/// </summary>
internal static partial class WindowCloser
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;

    private const ulong Cardinal = 6;

    /// <returns>False when the process has no window (yet).</returns>
    public static bool Close(int processId)
    {
        // A null name makes Xlib use the DISPLAY variable of this process.
        var display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero)
        {
            return false;
        }
        try
        {
            var window = Find(display, XDefaultRootWindow(display), XInternAtom(display, "_NET_WM_PID", 0), processId);
            if (window == 0)
            {
                return false;
            }
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = window,
                MessageType = XInternAtom(display, "WM_PROTOCOLS", 0),
                Format = 32,
                Data0 = (long)XInternAtom(display, "WM_DELETE_WINDOW", 0),
            };
            // A nonzero result means the event was accepted for sending, not that the window has
            // closed; the caller has to wait for the process itself.
            var sent = XSendEvent(display, window, 0, 0, ref message) != 0;
            // Xlib buffers requests, so the flush pushes the event out to the server.
            _ = XFlush(display);
            return sent;
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    /// <summary>
    /// Depth first: the window's own property is tested before its children, and 0 means no match
    /// in this subtree. The search goes below the root's direct children because a window manager
    /// may wrap a program's window in a frame.
    /// </summary>
    private static ulong Find(IntPtr display, ulong window, ulong pidAtom, int processId)
    {
        if (XGetWindowProperty(display, window, pidAtom, 0, 1, 0, Cardinal, out _, out var format, out var items, out _, out var value) == 0 && value != IntPtr.Zero)
        {
            // The item count is checked before reading, since a property of another type comes
            // back with no items. The fallback of -1 matches no real process id.
            var pid = format == 32 && items == 1 ? Marshal.ReadInt64(value) : -1;
            _ = XFree(value);
            if (pid == processId)
            {
                return window;
            }
        }
        if (XQueryTree(display, window, out _, out _, out var children, out var count) == 0)
        {
            return 0;
        }
        try
        {
            for (var i = 0; i < count; i++)
            {
                // Child ids are an array of 8-byte longs, so child 2 is read at byte 16.
                var found = Find(display, (ulong)Marshal.ReadInt64(children, i * sizeof(long)), pidAtom, processId);
                if (found != 0)
                {
                    return found;
                }
            }
            return 0;
        }
        finally
        {
            // Xlib allocates the child list and the caller must free it, also when a match returns
            // early; a window without children gives a null pointer.
            if (children != IntPtr.Zero)
            {
                _ = XFree(children);
            }
        }
    }

    /// <summary>XClientMessageEvent inside the 192 bytes of an XEvent, as laid out on 64-bit systems.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)]
        public int Type;

        /// <summary>
        /// The offset follows from the C fields before it, padded to 8 bytes: type, serial,
        /// send_event and display take 4 * 8 = 32.
        /// </summary>
        [FieldOffset(32)]
        public ulong Window;

        [FieldOffset(40)]
        public ulong MessageType;

        [FieldOffset(48)]
        public int Format;

        [FieldOffset(56)]
        public long Data0;
    }

    [LibraryImport(X11)]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport(X11)]
    private static partial ulong XDefaultRootWindow(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XQueryTree(IntPtr display, ulong window, out ulong root, out ulong parent, out IntPtr children, out uint count);

    /// <summary>A 32-bit property comes back in longs, as Xlib hands them to 64-bit programs.</summary>
    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(IntPtr display, ulong window, ulong property, long offset, long length, int delete, ulong type, out ulong actualType, out int format, out ulong items, out ulong bytesAfter, out IntPtr value);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XSendEvent(IntPtr display, ulong window, int propagate, long mask, ref ClientMessageEvent message);

    [LibraryImport(X11)]
    private static partial int XFlush(IntPtr display);

    [LibraryImport(X11)]
    private static partial int XFree(IntPtr data);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(IntPtr display);
}
