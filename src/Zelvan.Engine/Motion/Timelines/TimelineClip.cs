namespace Zelvan.Engine;

/// <summary>A stretch of a timeline track, in seconds, that blends in and out.</summary>
public sealed class TimelineClip(TimelineAsset asset, float start, float? duration, float blendIn, float blendOut)
{
    public TimelineAsset Asset => asset;

    public string DisplayName { get; set; } = asset.Name;

    public float Start => start;

    public float End => start + (duration ?? asset.Duration);

    public float WeightAt(float time) => time < start || time >= End
        ? 0
        : MathF.Min(Ramp(time - start, blendIn), Ramp(End - time, blendOut));

    private static float Ramp(float seconds, float blend) => seconds < blend ? seconds / blend : 1;
}
