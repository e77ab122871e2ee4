/*
 * Turns the settings of a timeline clip into a new playable placed by its owner, and takes its
 * duration from the first sub-item's clip, or 1 without one.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>A timeline clip that plays a sound entry.</summary>
public class AudioFX : TimelineAsset
{
    public AudioFXPlayable Settings = new();

    public Transform? Parent { get; set; }

    public override float Duration => Settings.GetClip()?.Length ?? 1;

    public override bool SupportsClipIn => true;

    public override Playable CreatePlayable(SceneObject owner)
    {
        Parent ??= owner.Transform;
        var playable = new AudioFXPlayable
        {
            Sound = Settings.Sound,
            Position = Settings.Position,
            Volume = Settings.Volume,
        };
        playable.Init(owner.Transform);
        return playable;
    }
}
