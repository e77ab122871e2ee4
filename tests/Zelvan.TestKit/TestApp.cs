using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Microsoft.Extensions.Time.Testing;

namespace Zelvan.TestKit;

/// <summary>
/// The engine without a window: manual clock, seeded randomness, injected input and a data folder of its own.
/// </summary>
/// <remarks>Any logged error that the test did not expect fails it.</remarks>
public partial class TestApp : IDisposable
{
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly List<LogEntry> log = [];
    private readonly List<string> expected = [];
    private readonly List<string> allowed = [];
    private readonly MemorySurface surface = new();
    private readonly int testThread = Environment.CurrentManagedThreadId;
    private int checkedEntries;
    private Exception? lastThrown;

    public TestApp()
    {
        AppDomain.CurrentDomain.FirstChanceException += NoteThrown;
        StartEngine();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("zelvan-").FullName;

    /// <summary>Where the engine keeps its data this start: the data folder, or a folder in it.</summary>
    protected virtual string EngineFolder => DataFolder;

    /// <summary>The wall clock; it moves with the frames, and a test may move it further.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 10, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The operating system; like the clock, it outlives a restart.</summary>
    public RecordingSystem Host { get; } = new();

    public float FrameTime { get; set; } = 1f / 60;

    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            lock (log)
            {
                return [.. log];
            }
        }
    }

    /// <summary>Adds a live object with one component; the fields of a given one are set before it wakes.</summary>
    public T Add<T>(T component) where T : Component => SceneTree.Add(new SceneObject(typeof(T).Name)).Add(component);

    public T Add<T>() where T : Component, new() => Add(new T());

    public SceneObject Add(SceneObject root) => SceneTree.Add(root);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            Application.Frame(FrameTime);
            lastThrown = null;
            if (TakeUnexpectedError() is { } error)
            {
                throw new InvalidOperationException(error);
            }
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling((seconds / FrameTime) - 0.001f));

    /// <summary>Steps until the condition holds, and fails after <paramref name="seconds"/> of game time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0; !condition(); waited += FrameTime)
        {
            if (waited > seconds)
            {
                throw new TimeoutException($"Still waiting for {what}");
            }

            Step();
        }
    }

    /// <summary>Allows errors that contain the text, and fails the test if none comes.</summary>
    public void ExpectError(string text) => expected.Add(text);

    /// <summary>Allows errors that contain the text, for a fault whose report depends on where it strikes.</summary>
    public void AllowError(string text) => allowed.Add(text);

    /// <summary>Quits as the program does and starts a fresh engine on the same data folder and clock.</summary>
    public virtual void Restart()
    {
        Application.Stop();
        Preferences.Flush();
        StartEngine();
    }

    public void Resize(int width, int height)
    {
        Screen.Resize(width, height);
        Step(2);
    }

    /// <summary>Draws the scene as it stands.</summary>
    public DrawSurface Draw()
    {
        surface.Draw();
        return surface;
    }

    public void Screenshot(string path) => Draw().SavePng(path);

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        StaticState.Reset();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        surface.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        AppDomain.CurrentDomain.FirstChanceException -= NoteThrown;
        if ((TakeUnexpectedError() ?? MissingError()) is { } fault)
        {
            // Thrown on the way out of a failing test, this would replace that failure, so it carries it along.
            throw new InvalidOperationException(fault, lastThrown);
        }
    }

    private static bool IsError(LogEntry entry) => entry.Level >= LogLevel.Error;

    private void StartEngine()
    {
        StaticState.Reset();
        Log.Written += entry =>
        {
            lock (log)
            {
                log.Add(entry);
            }
        };
        Time.Provider = Clock;
        Rng.Seed(1);
        CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        Services.Set<IOperatingSystem>(Host);
        Application.Start(EngineFolder);
        Scenes.GameScene.RegisterTemplates();
        Scenes.WorldScene.RegisterTemplates();
    }

    private void NoteThrown(object? sender, FirstChanceExceptionEventArgs thrown)
    {
        if (Environment.CurrentManagedThreadId == testThread)
        {
            lastThrown = thrown.Exception;
        }
    }

    private string? MissingError() => expected
        .Where(text => !Logged.Any(entry => IsError(entry) && entry.Text.Contains(text)))
        .Select(text => $"No error was logged with \"{text}\"")
        .FirstOrDefault();

    private string? TakeUnexpectedError()
    {
        lock (log)
        {
            while (checkedEntries < log.Count)
            {
                LogEntry entry = log[checkedEntries++];
                if (IsError(entry) && !expected.Exists(entry.Text.Contains) && !allowed.Exists(entry.Text.Contains))
                {
                    checkedEntries = log.Count;
                    return $"Logged error: {entry.Text}\n{entry.StackTrace}";
                }
            }

            return null;
        }
    }
}
