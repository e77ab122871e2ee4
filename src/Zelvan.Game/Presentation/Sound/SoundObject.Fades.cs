/*
 * Moves one sound's loudness over time through fades, delayed stops and pauses. FadeIn, Stop and
 * Pause set the direction and pace in fadeSpeed; StepFades, run from the frame update, moves fade
 * between 0 and 1, and EndFade then pauses the channels, silences them or lets them play on.
 * ApplyVolume multiplies the fade into the channel, category and master volumes. ResetFades clears
 * this state whenever the object is enabled, because a pooled object plays many sounds.
 */
namespace Zelvan.SDK.Presentation;

public sealed partial class SoundObject
{
    // Makes equal steps of volume sound about equally large.
    private const float LoudnessPower = 1.6f;

    private float fade;
    private float fadeSpeed;
    private double? stopAt;
    private float stopFade;
    private bool wasStopped;
    private bool pausedWithApplication;

    public bool IsPaused { get; private set; }

    public bool IsFadingOut => fadeSpeed < 0;

    /// <summary>Whether the end of a fade-out also ends the sound.</summary>
    public bool StopAfterFadeOut { get; set; } = true;

    /// <summary>The volume before the category's; setting it scales the entry's own.</summary>
    public float Volume
    {
        get => primary.Volume;
        set
        {
            // Kept unscaled because ChainIn hands it to the next element. The getter returns the
            // scaled value: setting 0.5 on a sub-item of volume 0.8 in an item of volume 1 reads
            // back as 0.4.
            scriptVolume = value;
            primary.Volume = value * (SubItem?.Volume ?? 1) * (SubItem?.Item?.Volume ?? 1);
            ApplyVolume();
        }
    }

    public void FadeIn(float seconds)
    {
        (fade, fadeSpeed) = seconds > 0 ? (0, 1 / seconds) : (1, 0f);
        ApplyVolume();
    }

    /// <summary>Fades out, by default over the sub-item's own time, and ends.</summary>
    public void Stop(float fadeOutLength = -1, float startDelay = 0)
    {
        if (startDelay > 0)
        {
            (stopAt, stopFade) = (Mixer.Clock + startDelay, fadeOutLength);
            return;
        }

        // Only a stop without its own fade length can turn to the outro. A second such stop finds
        // the outro already under way and fades or silences the sound.
        if (fadeOutLength < 0 && TurnToOutro())
        {
            return;
        }

        var seconds = fadeOutLength < 0 ? SubItem?.FadeOut ?? 0 : fadeOutLength;
        // A steeper fade-out already running is kept: -2 per second wins over the -1 of a
        // one-second stop. A paused sound does not count as playing and is silenced at once.
        if (seconds > 0 && IsPlaying)
        {
            (fadeSpeed, wasStopped, StopAfterFadeOut) = (MathF.Min(fadeSpeed, -1 / seconds), true, true);
        }
        else
        {
            Silence();
        }
    }

    public void Pause(float fadeOutLength = 0)
    {
        if (IsPlaying && !wasStopped)
        {
            // Set before stepping, so that EndFade pauses the channels instead of silencing them.
            // Without a fade length, fade starts at 0 and the step below ends it immediately.
            IsPaused = true;
            (fade, fadeSpeed) = fadeOutLength > 0 ? (fade, -1 / fadeOutLength) : (0, -1);
            StepFades();
        }
    }

    public void Unpause(float fadeInLength = 0)
    {
        if (IsPaused)
        {
            IsPaused = false;
            Array.ForEach(Channels, channel => channel.Source.Resume());
            FadeIn(fadeInLength);
        }
    }

    public void ApplyVolume()
    {
        // Halfway through, the sine gives about 0.71 instead of 0.5, so two crossfading sounds
        // keep a constant summed power.
        var faded = Category?.EqualPowerCrossfade == true ? MathF.Sin(fade * MathF.PI / 2) : fade;
        var shared = Sound.SoundMuted ? 0 : (Category?.VolumeTotal ?? 1) * Sound.MasterVolume * faded;
        foreach (var channel in Channels)
        {
            // A product of 0.5 becomes about 0.33. Negative products are raised to 0 first, since
            // a fractional power of them is not a number.
            channel.Source.Volume = MathF.Pow(MathF.Max(channel.Volume * shared, 0), LoudnessPower);
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused && IsPlaying)
        {
            // Marks only sounds that were playing, so one paused by other means stays paused when
            // the application returns.
            pausedWithApplication = true;
            Pause();
        }
        else if (!paused && pausedWithApplication)
        {
            pausedWithApplication = false;
            Unpause(0.3f);
        }
    }

    private void ResetFades()
    {
        (fade, fadeSpeed, stopAt) = (1, 0, null);
        (wasStopped, pausedWithApplication, IsPaused, StopAfterFadeOut) = (false, false, false, true);
    }

    /// <summary>
    /// Marks the sound as stopped, so that Release raises no CompletelyPlayed and ContinueSequence
    /// chains no further element.
    /// </summary>
    private void Silence()
    {
        (wasStopped, IsPaused) = (true, false);
        Array.ForEach(Channels, channel => channel.Source.Stop());
    }

    private void StepFades()
    {
        if (stopAt <= Mixer.Clock)
        {
            stopAt = null;
            Stop(stopFade);
        }

        // A fade-in waits for a scheduled start, or it would run out before anything is heard.
        if (fadeSpeed == 0 || (fadeSpeed > 0 && PrimarySource.TimeToStart > 0))
        {
            return;
        }

        fade = Math.Clamp(fade + fadeSpeed * Time.UnscaledDelta, 0, 1);
        ApplyVolume();
        if (fade == (IsFadingOut ? 0 : 1))
        {
            EndFade();
        }
    }

    private void EndFade()
    {
        if (IsPaused)
        {
            Array.ForEach(Channels, channel => channel.Source.Pause());
        }
        else if (IsFadingOut && StopAfterFadeOut)
        {
            Silence();
        }

        // Cleared last, because IsFadingOut reads it above.
        fadeSpeed = 0;
    }
}
