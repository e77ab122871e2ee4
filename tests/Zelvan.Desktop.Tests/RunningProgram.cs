using System.Diagnostics;
using System.Globalization;

namespace Zelvan.Desktop.Tests;

/// <summary>The real program in a process of its own.</summary>
public sealed class RunningProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly string dataFolder;

    public RunningProgram(VirtualDisplay? display, string dataFolder, params string[] options)
        : this(dataFolder, display?.Name, options, [])
    {
    }

    private RunningProgram(
        string dataFolder, string? display, string[] options, IEnumerable<KeyValuePair<string, string>> environment)
    {
        this.dataFolder = dataFolder;

        // The test runner may have been started with SIGINT ignored, and children inherit that.
        string program = Path.Combine(AppContext.BaseDirectory, "Zelvan.Desktop.dll");
        string[] command = ["--default-signal", "dotnet", program, "--data", dataFolder, .. options];
        var start = new ProcessStartInfo("env", command)
        {
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = dataFolder },
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
    }

    /// <summary>Starts it on a display that is named before any server may answer there.</summary>
    public static RunningProgram OnDisplay(string display, string dataFolder) => new(dataFolder, display, [], []);

    /// <summary>Starts it with these variables added to its environment.</summary>
    public static RunningProgram With(
        VirtualDisplay display, string dataFolder, IEnumerable<KeyValuePair<string, string>> environment) =>
        new(dataFolder, display.Name, [], environment);

    public string Log =>
        string.Concat(Directory.GetFiles(dataFolder, "*.log", SearchOption.AllDirectories).Select(File.ReadAllText));

    /// <summary>The most memory that the process has held at once so far, from the system's own count.</summary>
    public long PeakBytes
    {
        get
        {
            try
            {
                return File.ReadLines($"/proc/{process.Id}/status")
                    .Where(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
                    .Select(line => long.Parse(
                        line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024)
                    .Single();
            }
            catch (IOException) when (process.HasExited)
            {
                throw Ended();
            }
        }
    }

    public void WaitUntil(Func<bool> condition)
    {
        Assert.True(SpinWait.SpinUntil(() => process.HasExited || Poll(condition), Patience), Log);
        if (process.HasExited)
        {
            throw Ended();
        }
    }

    public void Signal(string name) => Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]).WaitForExit();

    public (int Code, string Errors) WaitForExit()
    {
        if (!process.WaitForExit(Patience))
        {
            Assert.Fail(Log);
        }

        return (process.ExitCode, process.StandardError.ReadToEnd());
    }

    /// <summary>Ends it at once, as SIGKILL does, with no chance to save.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.Dispose();
    }

    private Exception Ended() => new Xunit.Sdk.XunitException(
        $"The program ended with {process.ExitCode}: {process.StandardError.ReadToEnd()}\n{Log}");

    private static bool Poll(Func<bool> condition)
    {
        Thread.Sleep(100);
        return condition();
    }
}
