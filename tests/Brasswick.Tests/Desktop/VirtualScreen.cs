using System.Buffers.Binary;
using SkiaSharp;

namespace Brasswick.Tests.Desktop;

/// <summary>An X server of its own, with xdotool for a mouse and keyboard.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly TempFolder frameBuffer = new();
    private readonly ChildProcess server;

    public VirtualScreen()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux has a virtual screen.");
        server = new ChildProcess(
            "Xvfb", [.. "-displayfd 1 -screen 0 1600x900x24 -nolisten tcp -noreset -fbdir".Split(' '), frameBuffer.Path]);
        Name = $":{server.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool and returns what it printed.</summary>
    public string Do(string commands)
    {
        using var xdotool = new ChildProcess("xdotool", commands.Split(' '), Name);
        (int exitCode, string output, string errors) = xdotool.Finish();
        Assert.True(exitCode == 0, $"xdotool {commands}: {errors}");
        return output.Trim();
    }

    /// <summary>
    /// The window with the title that lies on top a third of the way down the middle of the screen, where a message
    /// box covers whatever its height, or null.
    /// </summary>
    public string? WindowOnTop(string title)
    {
        string window = Do("mousemove 800 300 getmouselocation --shell").Split('\n')
            .Single(field => field.StartsWith("WINDOW=", StringComparison.Ordinal))["WINDOW=".Length..];
        using var xdotool = new ChildProcess("xdotool", ["getwindowname", window], Name);
        return xdotool.Finish() is (0, var name, _) && name.Trim() == title ? window : null;
    }

    public string? FindWindow(string title)
    {
        using var xdotool = new ChildProcess("xdotool", ["search", "--onlyvisible", "--name", $"^{title}$"], Name);
        return xdotool.Finish() is (0, var id, _) ? id.Trim() : null;
    }

    /// <summary>Whether the top left of the screen is this picture, but for rounding and a little animation.</summary>
    public bool Shows(SKBitmap expected)
    {
        const int Tolerance = 24;
        const double AllowedShare = 0.01;

        using SKBitmap actual = Look();
        (SKColor[] seen, int stride, int width) = (actual.Pixels, actual.Width, expected.Width);
        int differing = expected.Pixels
            .Where((color, i) => Distance(color, seen[i / width * stride + i % width]) > Tolerance).Count();
        return differing < AllowedShare * width * expected.Height;
    }

    public void Dispose()
    {
        server.Terminate();
        server.Finish();
        server.Dispose();
        frameBuffer.Dispose();
    }

    private static int Distance(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue);

    /// <summary>
    /// What the screen shows. Xvfb keeps it in an XWD file: a big-endian header, a palette, then the pixels.
    /// </summary>
    private SKBitmap Look()
    {
        byte[] file = File.ReadAllBytes(frameBuffer.PathOf("Xvfb_screen0"));
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4 * field));

        var picture = new SKBitmap(width: Header(4), height: Header(5), SKColorType.Bgra8888, SKAlphaType.Opaque);
        file.AsSpan()[^picture.ByteCount..].CopyTo(picture.GetPixelSpan());
        return picture;
    }
}
