/*
 * Run pumps the window's events, then naps while the game is paused or lets RunPacedFrame measure
 * the time gone by, draw through RunFrame and sleep out the pacer's wait. RunFrame also serves
 * callers that bring their own seconds, and leaves events and waiting to them.
 */
using System.Diagnostics;

namespace Zelvan.Desktop;

/// <summary>Runs frames at the rate the game asks for, until it or the system asks to quit.</summary>
internal sealed class FrameLoop(GameWindow window, SoundDevice? sound)
{
    private const int FramesBetweenTrims = 30;

    private static readonly TimeSpan MinimisedNap = TimeSpan.FromMilliseconds(100);

    private readonly Stopwatch frameClock = Stopwatch.StartNew();
    private readonly FramePacer pacer = new();

    public GameWindow Window => window;

    public void Run()
    {
        while (!Application.IsQuitRequested)
        {
            window.PumpEvents();
            if (Application.IsPaused)
            {
                Thread.Sleep(MinimisedNap);
                // Keeps the nap out of the seconds given to the first frame after a pause.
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
        // With 30 asked on a 60 Hz display, each frame lasts 2 refreshes; the pacer below works
        // from the same rates.
        window.Pace(FramePacer.RefreshesPerFrame(Application.TargetFrameRate, window.RefreshRate));
        RunFrame(seconds);
        var wait = pacer.Next(Application.TargetFrameRate, window.RefreshRate);
        if (wait > TimeSpan.Zero)
        {
            Thread.Sleep(wait);
        }
    }
}
