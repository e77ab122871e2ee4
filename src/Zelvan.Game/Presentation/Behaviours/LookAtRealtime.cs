namespace Zelvan.SDK.Presentation;

/// <summary>Points its object at a target and stretches it to reach there.</summary>
public class LookAtRealtime : Component
{
    public Transform? Target;

    protected override void Update()
    {
        if (Target.Exists())
        {
            Transform.LookAt(Target.Position);
            var distance = Vector3.Distance(Transform.Position, Target.Position);
            Transform.LocalScale = Transform.LocalScale with { Z = distance };
        }
    }
}
