using System.Diagnostics;

namespace Zelvan.Desktop.Tests;

/// <summary>An Xvfb display of its own, with a mouse and a keyboard.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay(params string[] options)
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset", .. options])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Clicks a screen point of a game whose window fills the display.</summary>
    public void Click(Vector2 point) => Send("mousemove", $"{(int)point.X}", $"{720 - (int)point.Y}", "click", "1");

    /// <summary>Runs an xdotool command and says whether it succeeded.</summary>
    public bool Send(params string[] command)
    {
        using Process tool = Process.Start(new ProcessStartInfo("xdotool", command)
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        })!;
        tool.WaitForExit();
        return tool.ExitCode == 0;
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
