namespace Zelvan.Engine;

/// <summary>A state and how far it has played, in lengths of its clip; all zero for no state.</summary>
public readonly record struct StateInfo(int Hash, float Length, float NormalizedTime)
{
    /// <summary>Seconds to the end of the current loop.</summary>
    public float TimeLeft => Length * (1 - NormalizedTime % 1);

    public bool Is(AnimationId state) => Hash == state.Hash;
}
