using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Larkspur.Tools;

/// <summary>An X server of the test's own, with a mouse to drive and a picture to look at, drawn without the pointer.</summary>
sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 800;

    readonly TemporaryFolder folder = new();
    readonly Process server;

    public VirtualDisplay()
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path, "-nolisten", "tcp", "-noreset", "-nocursor"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>The green channel of every pixel, read from the XWD file that the server draws in.</summary>
    public byte[] Picture(int every = 1)
    {
        var (file, start) = Drawn();
        return [.. Enumerable.Range(0, Width * Height / every).Select(pixel => file[start + pixel * every * 4 + 1])];
    }

    /// <summary>Every pixel's red, green and blue, as 0xRRGGBB.</summary>
    public int[] Colours()
    {
        var (file, start) = Drawn();
        return
        [
            .. Enumerable.Range(0, Width * Height)
                .Select(pixel => BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(start + pixel * 4)) & 0xFFFFFF),
        ];
    }

    /// <summary>The XWD file that the server draws in, and where its pixels start: four bytes each, blue first.</summary>
    (byte[] File, int Start) Drawn()
    {
        const int ColourCountAt = 76, BytesPerColour = 12;
        var file = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        var colours = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(ColourCountAt));
        return (file, BinaryPrimitives.ReadInt32BigEndian(file) + colours * BytesPerColour);
    }

    public void Click(int x, int y) => Xdotool($"mousemove {x} {y} sleep 0.1 mousedown 1 sleep 0.1 mouseup 1");

    /// <summary>Where a window is on the display, and its size; none while no such window shows.</summary>
    public (int X, int Y, int Width, int Height)? WindowArea(string title)
    {
        var window = Xdotool($"search --onlyvisible --name ^{title}$").Trim();
        return window.Length == 0 ? null : WindowArea(long.Parse(window.Split('\n')[0]));
    }

    public (int X, int Y, int Width, int Height) WindowArea(long window)
    {
        var shell = Xdotool($"getwindowgeometry --shell {window}").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return (shell["X"], shell["Y"], shell["WIDTH"], shell["HEIGHT"]);
    }

    /// <summary>
    /// The visible windows of a title, a message box's among them. A box's title is in UTF-8 alone, which xdotool's search by name
    /// does not read, so the name of each window on the screen is asked for in turn.
    /// </summary>
    public List<long> WindowsTitled(string title) =>
    [
        .. Xdotool("search --onlyvisible --maxdepth 1 --classname \"\"").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(window => Xdotool($"getwindowname {window}").TrimEnd('\n') == title).Select(long.Parse),
    ];

    /// <summary>Sends a key, such as "Return", to a window, which needs no focus for it.</summary>
    public void Press(long window, string key) => Xdotool($"key --window {window} {key}");

    /// <summary>Sends what a window manager sends for the close button. With no manager, xdotool can only destroy the window.</summary>
    public void CloseWindow(string title)
    {
        const int ClientMessage = 33;
        var window = nint.Parse(Xdotool($"search --onlyvisible --name ^{title}$"));
        var display = XOpenDisplay(Name);
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    public void Dispose()
    {
        // Asked rather than killed, it removes its socket.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).WaitForExit();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        })!;
        return tool.StandardOutput.ReadToEnd();
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}
