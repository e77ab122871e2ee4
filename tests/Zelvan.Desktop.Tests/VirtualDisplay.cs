using System.Buffers.Binary;
using System.Diagnostics;

namespace Zelvan.Desktop.Tests;

/// <summary>An Xvfb display of its own, with a mouse and a keyboard.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;
    private readonly string frames = Directory.CreateTempSubdirectory("zelvan-").FullName;

    public VirtualDisplay(params string[] options)
    {
        string[] usual = ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset", "-fbdir", frames];
        server = Process.Start(new ProcessStartInfo("Xvfb", [.. usual, .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Clicks a screen point of a game whose window fills the display.</summary>
    public void Click(Vector2 point) => Send("mousemove", $"{(int)point.X}", $"{720 - (int)point.Y}", "click", "1");

    /// <summary>What the display shows at a screen point, read from the server's frame file.</summary>
    public Color PixelAt(Vector2 point)
    {
        using var file = File.OpenHandle(Path.Combine(frames, "Xvfb_screen0"), share: FileShare.ReadWrite);
        byte[] header = new byte[100], pixel = new byte[4];
        RandomAccess.Read(file, header, 0);
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4 * index));
        var (headerSize, bytesPerLine, paletteSize) = (Field(0), Field(12), 12 * Field(19));
        var line = headerSize + paletteSize + (720 - (int)point.Y) * bytesPerLine;
        RandomAccess.Read(file, pixel, line + 4 * (int)point.X);
        return new(pixel[2] / 255f, pixel[1] / 255f, pixel[0] / 255f, 1);
    }

    /// <summary>Runs an xdotool command and says whether it succeeded.</summary>
    public bool Send(params string[] command) => Run(command).Code == 0;

    /// <summary>Runs an xdotool command and gives what it printed.</summary>
    public string Ask(params string[] command) => Run(command).Output;

    /// <summary>The display's windows with their names and places, as its own tree lists them, the unnamed too.</summary>
    public string Tree() => Run("xwininfo", ["-root", "-tree"]).Output;

    private (int Code, string Output) Run(string[] command) => Run("xdotool", command);

    private (int Code, string Output) Run(string tool, string[] command)
    {
        using Process running = Process.Start(new ProcessStartInfo(tool, command)
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        })!;
        var output = running.StandardOutput.ReadToEnd();
        running.WaitForExit();
        return (running.ExitCode, output);
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
        Directory.Delete(frames, recursive: true);
    }
}
