namespace Zelvan.SDK.World;

/// <summary>A timeline clip during which the world camera blends towards another camera of the scene.</summary>
public sealed class TimelineCameraAsset : TimelineAsset
{
    public Camera? TargetCamera;

    public override Playable CreatePlayable(SceneObject owner)
    {
        var playable = new TimelineCameraPlayable();
        playable.Init(TargetCamera);
        return playable;
    }
}
