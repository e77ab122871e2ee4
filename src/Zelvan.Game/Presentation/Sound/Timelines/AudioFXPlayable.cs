namespace Zelvan.SDK.Presentation;

/// <summary>Plays its entry beside the timeline's owner when its clip begins.</summary>
public class AudioFXPlayable : Playable
{
    public Sound? Sound;

    /// <summary>The offset from the owner; a mirrored owner mirrors it.</summary>
    public Vector3 Position;

    public float Volume = 1;

    private Transform? parent;

    public AudioClip? GetClip() => Sound?.SubItems.FirstOrDefault()?.Clip;

    public void Init(Transform? parent) => this.parent = parent;

    public override void OnPlay()
    {
        if (parent is null)
        {
            Sound?.Play(Volume);
            return;
        }

        var mirror = new Vector3(parent.LocalScale.X > 0 ? 1 : -1, 1, 1);
        Sound?.Play(parent.Position + Position * mirror, null, Volume);
    }
}
