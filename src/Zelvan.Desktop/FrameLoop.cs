using System.Diagnostics;

namespace Zelvan.Desktop;

/// <summary>Runs frames at the rate the game asks for, until it or the system asks to quit.</summary>
internal sealed class FrameLoop(GameWindow window, SoundDevice? sound)
{
    private const int FramesBetweenTrims = 30;

    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    private readonly Stopwatch frameClock = Stopwatch.StartNew();

    public GameWindow Window => window;

    public void Run()
    {
        while (!Application.IsQuitRequested)
        {
            window.PumpEvents();
            if (Application.IsPaused)
            {
                Thread.Sleep(MinimisedNap);
                frameClock.Restart();
            }
            else
            {
                RunPacedFrame();
            }
        }
    }

    public void RunFrame(float seconds)
    {
        Application.Frame(seconds, window.Surface);
        sound?.Feed();
        window.Present();
        if (Time.Frame % FramesBetweenTrims == 0)
        {
            NativeHeap.Trim();
        }
    }

    private void RunPacedFrame()
    {
        float seconds = (float)frameClock.Elapsed.TotalSeconds;
        frameClock.Restart();
        RunFrame(seconds);

        // The margin leaves the last word to the display's own pacing, where it has any.
        double spare = (1000.0 / Application.TargetFrameRate) - frameClock.Elapsed.TotalMilliseconds - 1;
        if (Application.TargetFrameRate > 0 && spare > 0)
        {
            Thread.Sleep((int)spare);
        }
    }
}
