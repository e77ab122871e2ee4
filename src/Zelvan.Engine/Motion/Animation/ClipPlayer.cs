namespace Zelvan.Engine;

/// <summary>Plays clips by name, without states or parameters.</summary>
public sealed class ClipPlayer : ClipComponent
{
    public AnimationClip? DefaultClip => clips.FirstOrDefault();

    public ClipPlayer With(params AnimationClip[] added)
    {
        clips.AddRange(added);
        return this;
    }

    /// <summary>Plays a clip from a time in seconds; false when there is no such clip.</summary>
    public bool Play(AnimationId name, float time = 0, float fade = 0)
    {
        if (Find(name) is not { } clip)
        {
            return false;
        }

        Playback.Play(clip, time, fade);
        return true;
    }

    protected override void OnDisabled() => Playback.Play(null);
}
