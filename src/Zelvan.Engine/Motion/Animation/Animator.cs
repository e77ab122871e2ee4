namespace Zelvan.Engine;

/// <summary>A state machine whose states are clips, moved by calls, by parameters and by the ends of clips.</summary>
public sealed partial class Animator : ClipComponent
{
    private const float DefaultFade = 0.12f;

    /// <summary>Otherwise the animator forgets its state and parameters whenever it is disabled.</summary>
    public bool keepStateOnDisable;

    public bool IsReady => IsActiveAndEnabled && clips.Count > 0;

    public bool InTransition => Playback.IsFading;

    /// <summary>The playing state; during a cross-fade, the one being left.</summary>
    public StateInfo Current => InTransition ? Playback.Previous : Playback.State;

    /// <summary>The state being faded to, if any.</summary>
    public StateInfo Next => InTransition ? Playback.State : default;

    /// <summary>The same number for a name on every run; 0 for the empty name.</summary>
    public static int Hash(string? name)
    {
        var hash = 0;
        foreach (var letter in name ?? "")
        {
            hash = unchecked((hash ^ letter) * 16777619);
        }

        return hash;
    }

    /// <summary>Plays a state at once; without a time, one that is still playing goes on undisturbed.</summary>
    public void Play(AnimationId state, float? normalizedTime = null)
    {
        if ((state.Hash == 0 ? Playback.Clip : Find(state)) is not { } clip)
        {
            return;
        }

        if (normalizedTime is not null || clip != Playback.Clip || (!clip.Loops && Playback.HasPlayedThrough))
        {
            Playback.Play(clip, (normalizedTime ?? 0) * clip.Length);
        }
    }

    public void PlayAt(AnimationId state, float seconds)
    {
        if (Find(state) is { } clip)
        {
            Playback.Play(clip, seconds);
        }
    }

    public bool HasState(AnimationId state) => Find(state) is not null;

    /// <summary>
    /// Swapping it replaces the states, parameters and transitions, forgets the parameters' values and enters the
    /// new default state.
    /// </summary>
    [NotCopied]
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            if (value is null)
            {
                return;
            }

            (clips, parameters, transitions) = ([.. value.clips], new(value.parameters), [.. value.transitions]);
            values.Clear();
            Playback.Play(null);
            EnterDefaultState();
        }
    }

    /// <summary>Gives every animated property the value that it had before it was animated.</summary>
    public void RestoreDefaults() => Playback.RestoreDefaults();

    public override void Advance(float seconds)
    {
        EnterDefaultState();
        if (!TakeTransition() && Playback.HasPlayedThrough && Playback.Clip?.Successor is { } successor)
        {
            CrossFade(successor, DefaultFade);
        }

        base.Advance(seconds);
    }

    protected override void OnEnabled() => EnterDefaultState();

    protected override void OnDisabled()
    {
        if (!keepStateOnDisable)
        {
            values.Clear();
            Playback.Play(null);
        }
    }

    private void EnterDefaultState()
    {
        if (Playback.Clip is null && clips.Count > 0)
        {
            Playback.Play(clips[0]);
        }
    }
}
