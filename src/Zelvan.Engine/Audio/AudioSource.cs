namespace Zelvan.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it, while it is enabled.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Voice> oneShots = [];
    private Voice? voice;
    private double pausedAt;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    /// <summary>From 0 (heard alike everywhere) to 1 (fades with the distance from the listener).</summary>
    public float SpatialBlend { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    public bool Loop { get; set; }

    /// <summary>Seconds into the clip at which the next play begins.</summary>
    public float StartTime { get; set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time => (float?)voice?.Time ?? 0;

    /// <summary>True also while a scheduled start is still to come.</summary>
    public bool IsPlaying => voice is { HasEnded: false, IsPaused: false };

    public bool IsPaused => voice is { HasEnded: false, IsPaused: true };

    /// <summary>Seconds until a scheduled start; 0 once it has come.</summary>
    public double TimeToStart => Math.Max(0, voice?.Start - Mixer.Clock ?? 0);

    /// <summary>Starts exactly at a time of <see cref="Mixer.Clock"/>.</summary>
    public void PlayScheduled(double time)
    {
        Stop();
        if (Clip is not null && IsActiveAndEnabled)
        {
            Mixer.Add(voice = new Voice(this, Clip, time) { Time = Math.Max(StartTime, 0) });
        }
    }

    public void PlayOneShot(AudioClip clip)
    {
        if (IsActiveAndEnabled)
        {
            oneShots.RemoveAll(shot => shot.HasEnded);
            oneShots.Add(new Voice(this, clip, Mixer.Clock, isOneShot: true));
            Mixer.Add(oneShots[^1]);
        }
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        voice = null;
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            voice!.IsPaused = true;
            pausedAt = Mixer.Clock;
        }
    }

    public void Resume()
    {
        if (IsPaused)
        {
            voice!.IsPaused = false;
            voice.Start += Mixer.Clock - pausedAt;
        }
    }

    /// <summary>How loud the source is on the left and on the right.</summary>
    internal Vector2 Gains()
    {
        var (volume, pan) = (Math.Clamp(Volume, 0, 1), Pan);
        if (SpatialBlend > 0 && AudioListener.Current is { } listener)
        {
            var offset = listener.Transform.ToLocal(Transform.Position);
            var distance = MathF.Max(MathF.Min(offset.Length(), MaxDistance), MathF.Max(MinDistance, 0.001f));
            volume *= float.Lerp(1, MinDistance / distance, SpatialBlend);
            pan = float.Lerp(pan, offset.X / distance, SpatialBlend);
        }

        return volume * new Vector2(Math.Clamp(1 - pan, 0, 1), Math.Clamp(1 + pan, 0, 1));
    }

    protected override void OnDisabled()
    {
        Stop();
        oneShots.ForEach(shot => shot.IsStopped = true);
        oneShots.Clear();
    }
}
