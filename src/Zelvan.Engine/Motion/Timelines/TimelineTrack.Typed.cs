namespace Zelvan.Engine;

/// <summary>A track whose clips all hold one kind of contents.</summary>
public abstract class TimelineTrack<T> : TimelineTrack
    where T : TimelineAsset
{
    public TimelineTrack<T> With(T asset, float start, float? duration = null, float blendIn = 0, float blendOut = 0)
    {
        Add(new TimelineClip(asset, start, duration, blendIn, blendOut));
        return this;
    }
}
