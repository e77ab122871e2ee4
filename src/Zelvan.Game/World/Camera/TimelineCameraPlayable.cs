namespace Zelvan.SDK.World;

/// <summary>Pulls the world camera towards a clip's camera by the clip's weight, and leaves it there.</summary>
public sealed class TimelineCameraPlayable : Playable
{
    public Camera? TargetCamera { get; private set; }

    public void Init(Camera? camera) => TargetCamera = camera;

    public override void Mix(IReadOnlyList<Playable> inputs)
    {
        foreach (var clip in inputs.OfType<TimelineCameraPlayable>())
        {
            if (clip.Weight > 0 && clip.TargetCamera.Exists())
            {
                GameCamera.Instance.SyncCamera(clip.TargetCamera, clip.Weight);
            }
        }
    }
}
