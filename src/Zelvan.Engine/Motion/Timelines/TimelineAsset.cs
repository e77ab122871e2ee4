namespace Zelvan.Engine;

/// <summary>The contents of a timeline clip.</summary>
public abstract class TimelineAsset : Asset
{
    /// <summary>Seconds that a clip lasts unless it says otherwise.</summary>
    public virtual float Duration => 1;

    /// <summary>Whether a clip may start part of the way into these contents.</summary>
    public virtual bool SupportsClipIn => false;

    public abstract Playable CreatePlayable(SceneObject owner);
}
