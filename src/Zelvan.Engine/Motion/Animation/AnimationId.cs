namespace Zelvan.Engine;

/// <summary>Names a state or a parameter by the hash of its text; texts and hashes convert to it.</summary>
public readonly record struct AnimationId(int Hash)
{
    public static implicit operator AnimationId(string? name) => new(Animator.Hash(name));

    public static implicit operator AnimationId(int hash) => new(hash);
}
