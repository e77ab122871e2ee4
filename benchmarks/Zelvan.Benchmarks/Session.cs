using System.Diagnostics;
using SkiaSharp;

namespace Zelvan.Benchmarks;

/// <summary>The real program on a new profile, in its window, with its frames run and timed one by one.</summary>
internal sealed class Session(FrameLoop loop)
{
    public const int Width = 1280;
    public const int Height = 720;

    private const float FrameSeconds = 1f / 60;
    private const int MostFramesWaited = 3600;

    private SKImage FloorImage => field ??= Sprites.Get("backdrops/countryside").Art!.Render(1)
        .Subset(SKRectI.Create(Width, Height));

    /// <summary>The frames from the first to the one that shows the menu.</summary>
    public List<double> StartFrames { get; } = [];

    public static int Run(Action<Session> measure) => Run(measure, Zelvan.Scenes.StartScene.Name);

    /// <param name="scene">The scene that the window opens with.</param>
    /// <param name="dataFolder">A data folder that stays, in place of a new one that goes with the run.</param>
    public static int Run(Action<Session> measure, string scene, string? dataFolder = null)
    {
        var data = dataFolder is null ? Directory.CreateTempSubdirectory("zelvan-bench-") : null;
        var errors = 0;
        Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Error)
            {
                errors++;
                Console.Error.WriteLine(entry.Text);
            }
        };

        // The player has seen the tutorials, and the colouring game's starts in its menu.
        Player.OnLoaded += (_, _) =>
        {
            GameModeSwitcher.instance?.levelForMenu = 0;
            Tutorial.Existing.ForEach(tutorial => Tutorials.PlayeCountSet(tutorial, 1));
        };
        try
        {
            return DesktopGame.Run(dataFolder ?? data!.FullName, Width, Height, software: false, loop =>
            {
                var session = new Session(loop);
                session.StartFrames.AddRange(session.FramesUntil(() => SceneTree.Find<Preloader>() is null));
                measure(session);
            }, scene) | Math.Sign(errors);
        }
        finally
        {
            data?.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Runs a frame from events to presentation, rests as the program does, and gives the milliseconds.
    /// </summary>
    public double Frame()
    {
        var start = Stopwatch.GetTimestamp();
        loop.Window.PumpEvents();
        loop.RunFrame(FrameSeconds);
        return Rest(start);
    }

    public List<double> Frames(int count) => [.. Enumerable.Range(0, count).Select(_ => Frame())];

    public List<double> FramesUntil(Func<bool> condition)
    {
        List<double> frames = [];
        while (!condition())
        {
            frames.Add(frames.Count < MostFramesWaited ? Frame() : throw new TimeoutException("The game is stuck."));
        }

        return frames;
    }

    /// <summary>Frames that draw one window-sized image and nothing else.</summary>
    public List<double> FloorFrames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var (image, surface, start) = (FloorImage, loop.Window.Surface.Surface, Stopwatch.GetTimestamp());
        loop.Window.PumpEvents();
        surface.Canvas.DrawImage(image, 0, 0, SkiaConversions.Exact);
        surface.Flush();
        loop.Window.Surface.DrawnOver();
        loop.Window.Present();
        return Rest(start);
    })];

    /// <summary>
    /// Enters a picture as the continue button does, and gives the time from its text to its first frame.
    /// </summary>
    /// <remarks>That leaves out the frames between the two in which the curtain closes.</remarks>
    public double Enter(int fragments)
    {
        var (image, isLoaded) = (Pictures.Of(fragments), false);
        void OnLoaded() => isLoaded = true;
        SVGGameController.OnStart += OnLoaded;
        var start = Stopwatch.GetTimestamp();
        GameModeSwitcher.PlayWithProgress(image);
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds + FramesUntil(() => isLoaded)[^1];
        SVGGameController.OnStart -= OnLoaded;
        return Colouring.Fragments.Count() == fragments
            ? milliseconds
            : throw new InvalidOperationException("Another picture was loaded.");
    }

    public List<double> WaitForCurtain() => FramesUntil(() => !GameModeSwitcher.IsPreload);

    public void Leave()
    {
        GameModeSwitcher.Menu(showAds: false, currencyDoubles: false);
        WaitForCurtain();
    }

    private static double Rest(long frameStart)
    {
        var milliseconds = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        Thread.Sleep(Math.Max(0, (int)(FrameSeconds * 1000 - milliseconds)));
        return milliseconds;
    }
}
