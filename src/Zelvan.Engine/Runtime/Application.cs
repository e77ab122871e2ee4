using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>The running game as its host drives it: a window in the program, a manual clock in tests.</summary>
public static class Application
{
    private static MainThread mainThread = new();

    /// <summary>Where saves, images and the log are written.</summary>
    public static string DataFolder { get; private set; } = "";

    /// <summary>Where the shipped data, texts, pictures and sounds are.</summary>
    public static string ContentFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string Version => typeof(Application).Assembly.GetName().Version!.ToString(3);

    /// <summary>The frames a second that the game asks of its host.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsPaused { get; private set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Makes the calling thread the main thread.</summary>
    public static void Start(string dataFolder)
    {
        DataFolder = Directory.CreateDirectory(dataFolder).FullName;
        SynchronizationContext.SetSynchronizationContext(mainThread = new MainThread());

        // Each new paint asks Skia for the system's default font, whose first lookup reads the system's font settings
        // for some milliseconds; the game draws with its own fonts, so a worker may make that lookup meanwhile.
        _ = Task.Run(() => SKTypeface.Default);
    }

    /// <summary>Runs one frame, and draws it when given a surface.</summary>
    public static void Frame(float seconds, DrawSurface? surface = null)
    {
        SynchronizationContext.SetSynchronizationContext(mainThread);
        Time.Advance(seconds);
        Mixer.Frame(seconds);
        SceneTree.ContinueLoading();
        Updates.StartPending();

        Input.BeginFrame();
        Canvas.FitAllToScreen();
        Pointer.Dispatch();

        while (Time.TakeFixedStep())
        {
            Updates.Run(Hook.FixedUpdate);
            Routine.ResumeAt(Wait.FixedStep);
        }

        Updates.Run(Hook.Update);
        Routine.ResumeReady();
        mainThread.RunPosted();

        Updates.Run(Hook.LateUpdate);
        EngineObject.DestroyDue();

        Canvas.FitAllToScreen();
        Layout.Flush();
        Graphic.RebuildStaleMeshes();

        surface?.Draw();

        Routine.ResumeAt(Wait.EndOfFrame);
    }

    public static void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            Broadcast(paused ? Hook.Paused : Hook.Resumed);
        }
    }

    /// <summary>Asks the host to end after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Runs the quit hooks; the host calls it once, last.</summary>
    public static void Stop()
    {
        IsQuitRequested = true;
        Broadcast(Hook.Quit);
    }

    private static void Broadcast(Hook hook)
    {
        foreach (Component component in SceneTree.FindAll<Component>())
        {
            if (component is { IsCreated: true, IsDestroyed: false })
            {
                component.Run(hook);
            }
        }
    }
}
