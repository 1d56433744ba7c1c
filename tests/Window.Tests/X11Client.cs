/*
 * Opens a short-lived connection to an X display, sends one WM_PROTOCOLS message to the given
 * window and closes the connection again. XSendEvent reads the message by address, so the struct
 * mirrors the native memory layout, and both atoms in it are looked up beforehand on the same
 * connection. A true result means the event was sent, not that the window has closed.
 */
using System.Runtime.InteropServices;

namespace Emberkite.Window.Tests;

/// <summary>Asks a window to close the way a window manager's close button does (WM_DELETE_WINDOW).</summary>
public static partial class X11Client
{
    private const int ClientMessage = 33;

    /// <returns>False when the display cannot be opened or the event not sent.</returns>
    public static bool RequestClose(string display, ulong window)
    {
        var connection = XOpenDisplay(display);
        if (connection == IntPtr.Zero) return false;
        try
        {
            var protocols = XInternAtom(connection, "WM_PROTOCOLS", false);
            var delete = XInternAtom(connection, "WM_DELETE_WINDOW", false);
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Display = connection,
                Window = window,
                MessageType = protocols,
                Format = 32,
                Data0 = (long)delete,
                Data1 = 0, // CurrentTime
            };
            // With mask 0 and no propagation the event goes to the client that created the window.
            // A zero return means the event could not be converted for sending.
            var sent = XSendEvent(connection, window, false, 0, ref message) != 0;
            // Xlib buffers requests, so this pushes the event out before the result is returned.
            XFlush(connection);
            return sent;
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    /// <summary>XClientMessageEvent inside the 24-long XEvent union, LP64 layout.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        /// <summary>
        /// Each int is followed by four bytes of padding, because the next field is eight bytes
        /// wide: Type ends at 4, Serial starts at 8.
        /// </summary>
        [FieldOffset(0)] public int Type;
        [FieldOffset(8)] public ulong Serial;
        [FieldOffset(16)] public int SendEvent;
        [FieldOffset(24)] public IntPtr Display;
        [FieldOffset(32)] public ulong Window;
        [FieldOffset(40)] public ulong MessageType;
        [FieldOffset(48)] public int Format;
        /// <summary>
        /// Format 32 data is passed to Xlib as C longs, hence eight bytes per item.
        /// </summary>
        [FieldOffset(56)] public long Data0;
        [FieldOffset(64)] public long Data1;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial ulong XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(IntPtr display, ulong window, [MarshalAs(UnmanagedType.Bool)] bool propagate, long mask, ref ClientMessageEvent message);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
