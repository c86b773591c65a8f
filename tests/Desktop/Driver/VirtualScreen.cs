/*
 * Runs an Xvfb server for one test and reaches it in three ways: xdotool for input, the server's
 * frame buffer file for pictures, and Xlib for the close message. The constructor returns only
 * after the server has printed its display number, so Name is ready for the calls that follow.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;
using SnakeIsle.Tools.Harness;

namespace SnakeIsle.Tests.Desktop.Driver;

/// <summary>An X server of a test's own, with no window manager.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly TempFolder frameBuffer = new();
    private readonly Process server;

    public VirtualScreen(int width, int height, params string[] options)
    {
        // With -displayfd 1 the server picks a free display itself and prints its number to
        // standard output. Depth 24 is stored as four bytes a pixel, which Capture counts on.
        string[] arguments =
            ["-displayfd", "1", "-noreset", "-screen", "0", $"{width}x{height}x24", "-fbdir", frameBuffer.Location];
        var start = new ProcessStartInfo("Xvfb", [.. arguments, .. options]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        server = Process.Start(start)!;
        // Reading starts before the wait for the number, so a full error pipe cannot stall the
        // server, and its words are at hand if it ends without a number.
        var complaints = server.StandardError.ReadToEndAsync();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(complaints.Result));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public string Xdotool(params string[] arguments) =>
        Shell.Run(new ProcessStartInfo("xdotool", arguments) { Environment = { ["DISPLAY"] = Name } }).Trim();

    /// <summary>What the screen shows. The server keeps it in a file: a header of big-endian numbers, then the pixels.</summary>
    public SKBitmap Capture()
    {
        var dump = File.ReadAllBytes(frameBuffer["Xvfb_screen0"]);
        var picture = new SKBitmap(Header(4), Header(5), SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        // The pixels end the file, so counting back from its end skips whatever stands before
        // them: 1280x720 takes the last 3,686,400 bytes.
        dump.AsSpan(^pixels.Length..).CopyTo(pixels);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return picture;

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
    }

    /// <summary>Sends a window the message of its close button, which xdotool cannot.</summary>
    public void AskToClose(long window)
    {
        const long ClientMessage = 33, BitsPerItem = 32;
        var display = XOpenDisplay(Name);
        // Xlib's event is a union of 24 longs. On 64-bit Linux each field of a client message
        // starts on its own eight bytes, so an array of longs can stand for it.
        var message = new long[24];
        long[] fields =
        [
            ClientMessage, 0, 0, display, window,
            XInternAtom(display, "WM_PROTOCOLS", 0), BitsPerItem, XInternAtom(display, "WM_DELETE_WINDOW", 0),
        ];
        fields.CopyTo(message, 0);
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        // Closing the display also flushes the queued event to the server.
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        Shell.Run("sh", "-c", $"kill {server.Id}");
        // The server must be gone before the folder that holds its frame buffer is deleted.
        server.WaitForExit();
        server.Dispose();
        frameBuffer.Dispose();
    }

    [DllImport("libX11.so.6", BestFitMapping = false)]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6", BestFitMapping = false)]
    private static extern long XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, long window, int propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
