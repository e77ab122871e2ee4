namespace Zelvan.SDK.Presentation;

public sealed partial class SoundObject
{
    // The next element is scheduled this long ahead, so that a slow frame leaves no gap.
    private const float Lookahead = 0.25f;

    private float scriptVolume;
    private int elements;
    private bool isEnding;

    private Sound.LoopMode Mode => Entry?.Loop ?? Sound.LoopMode.DoNotLoop;

    private bool IsOnLastElement => isEnding
        || (Entry is { Loop: Sound.LoopMode.LoopSequence, LoopSequenceCount: > 0 and var count } && elements >= count);

    /// <summary>The element that a sequence must play next whatever its pick mode, if there is one.</summary>
    internal Sound.AudioSubItem[]? DictatedSubItems()
    {
        if (Entry is not { ExtraSettingsVisible: true, SubItems: var items } || Mode == Sound.LoopMode.LoopSequence)
        {
            return null;
        }

        var count = Entry.LoopSequenceCount > 0 ? Math.Min(Entry.LoopSequenceCount, items.Length) : items.Length;
        var repeated = Mode == Sound.LoopMode.IntroLoopOutroSequence ? Math.Max(count - 2, 0) : count - 1;
        return [items[isEnding ? count - 1 : Math.Min(elements, repeated)]];
    }

    private void ContinueSequence()
    {
        foreach (var channel in Channels)
        {
            if (channel is { Source.IsPlaying: true, Item.ClipStopTime: > 0, TimeLeft: <= 0 })
            {
                channel.Source.Stop();
            }
        }

        if (Entry is not { ExtraSettingsVisible: true } entry || wasStopped || IsPaused || IsOnLastElement)
        {
            return;
        }

        var left = (PrimarySource.IsPlaying ? primary.TimeLeft : 0) - entry.LoopSequenceOverlap;
        if (left < Lookahead && secondary?.Source.IsPlaying != true)
        {
            ChainIn(Math.Max(left, 0) + Rng.Range(0f, entry.LoopSequenceRandomDelay));
        }
    }

    /// <summary>Lets the current element finish and the outro follow; false when there is none to turn to.</summary>
    private bool TurnToOutro()
    {
        if (Mode != Sound.LoopMode.IntroLoopOutroSequence || isEnding || !IsPlaying)
        {
            return false;
        }

        isEnding = true;
        if (PrimarySource.TimeToStart > 0 && secondary is { Source.IsPlaying: true })
        {
            // A repeat is already waiting: the outro takes its place.
            (primary, secondary) = (secondary, primary);
        }

        ChainIn(Math.Max(primary.TimeLeft - Entry!.LoopSequenceOverlap, 0));
        return true;
    }

    private void ChainIn(double seconds)
    {
        var time = Mixer.Clock + seconds;
        var spare = secondary ?? new Channel(SceneObject.Add<AudioSource>());
        (spare.Source.MinDistance, spare.Source.MaxDistance) = (PrimarySource.MinDistance, PrimarySource.MaxDistance);
        (primary, secondary) = (spare, primary);
        Channels = [primary, secondary];
        Sound.Play(Entry, scriptVolume, Transform.Position, null, useExistingAudioObj: this, dspTime: time);
    }
}
