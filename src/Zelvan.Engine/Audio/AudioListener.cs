namespace Zelvan.Engine;

/// <summary>The place in the scene from which positional sounds are heard.</summary>
public sealed class AudioListener : Component
{
    public static AudioListener? Current { get; private set; }

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled()
    {
        if (Current == this)
        {
            Current = null;
        }
    }
}
