namespace Zelvan.Engine;

/// <summary>A component that plays named clips on its object and those below it.</summary>
public abstract class ClipComponent : Component
{
    /// <summary>The first clip is the default one.</summary>
    public List<AnimationClip> clips = [];

    private Playback? playback;

    public float Speed { get; set; } = 1;

    private protected Playback Playback => playback ??= new Playback(SceneObject);

    /// <summary>Blends from what is shown into the beginning of a clip.</summary>
    public void CrossFade(AnimationId state, float seconds)
    {
        if (Find(state) is { } clip)
        {
            Playback.Play(clip, 0, seconds);
        }
    }

    /// <summary>Steps the animation by hand; a step of 0 shows the current pose at once.</summary>
    public virtual void Advance(float seconds) => Playback.Advance(seconds * Speed);

    // After game code has run, so that a clip started in this frame is also shown in it.
    protected override void LateUpdate() => Advance(Time.Delta);

    private protected AnimationClip? Find(AnimationId state) => clips.Find(clip => clip.Id == state);
}
