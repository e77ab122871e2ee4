namespace Zelvan.Engine;

/// <summary>Frame time, and the wall clock.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    // A stall must not make animations jump to their ends.
    private const float LongestFrame = 1f / 3;

    // Each frame moves the smoothed time this share of the way to its own.
    private const float Smoothing = 0.1f;

    private static double fixedElapsed;

    /// <summary>The wall clock; tests put a manual one here.</summary>
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    /// <summary>The scaled seconds that this frame, or this fixed step, covers.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>The unscaled frame time, smoothed over the last frames, so that one stall does not count much.</summary>
    public static float SmoothDelta { get; private set; }

    /// <summary>Scaled seconds since start.</summary>
    public static float Now => (float)Elapsed;

    public static float UnscaledNow => (float)UnscaledElapsed;

    internal static double Elapsed { get; private set; }

    internal static double UnscaledElapsed { get; private set; }

    private static float FrameDelta => MathF.Min(UnscaledDelta, LongestFrame) * Scale;

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        SmoothDelta = Frame == 1 ? seconds : SmoothDelta + ((MathF.Min(seconds, LongestFrame) - SmoothDelta) * Smoothing);
        UnscaledElapsed += seconds;
        Delta = FrameDelta;
        Elapsed += Delta;
    }

    internal static bool TakeFixedStep()
    {
        bool due = fixedElapsed + FixedDelta <= Elapsed;
        fixedElapsed += due ? FixedDelta : 0;
        Delta = due ? FixedDelta : FrameDelta;
        return due;
    }
}
