namespace Zelvan.Game.Tutorials;

/// <summary>Shows for a while, on the first target, how to zoom.</summary>
public class TutorialActionShowAnimation : TutorialAction
{
    public new const string Name = "Misc/Animation";
    public const string ZoomTemplate = "FloatingHandZoom";

    public Mode Type;
    public float duration = 5;

    /// <summary>The gesture that the step shows.</summary>
    public enum Mode : byte
    {
        Zoom = 0,
    }

    protected override void Begin()
    {
        var pool = Pools.Get(FloatingGUI.PoolName);
        if (Type == Mode.Zoom && UITargets.FirstOrDefault().OrNull() is { } target
            && pool.Spawn(ZoomTemplate)?.Get<FloatingElement>() is { } gesture)
        {
            gesture.Show();
            gesture.Set(target.Transform, Vector3.Zero);
            pool.Despawn(gesture.SceneObject, duration);
        }

        Complete();
    }
}
