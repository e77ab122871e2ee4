namespace Zelvan.SDK.Presentation;

/// <summary>Puts its object back as it was created whenever it is enabled.</summary>
public class TransformResetter : Component
{
    public bool ResetPosition;
    public bool ResetRotation;
    public bool ResetScale;

    private Vector3 startPosition;
    private Vector3 startScale;
    private Quaternion startRotation;

    protected override void OnCreated() =>
        (startPosition, startScale, startRotation) =
            (Transform.LocalPosition, Transform.LocalScale, Transform.LocalRotation);

    protected override void OnEnabled()
    {
        if (ResetPosition)
        {
            Transform.LocalPosition = startPosition;
        }

        if (ResetRotation)
        {
            Transform.LocalRotation = startRotation;
        }

        if (ResetScale)
        {
            Transform.LocalScale = startScale;
        }
    }
}
