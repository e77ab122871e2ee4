namespace Zelvan.Scenes;

/// <summary>Tells how long the player has left the pointer alone, so that a lesson never takes a click in flight.</summary>
/// <remarks>
/// A lesson that took the input between a press and its release, or while the pointer was on its way to a button,
/// would swallow a click that the player had aimed elsewhere.
/// </remarks>
public sealed class PointerRest : Component
{
    private static float lastActive = float.NegativeInfinity;
    private static Vector2 lastPoint;

    /// <summary>Whether the pointer has been up and still for at least this long.</summary>
    public static bool For(float seconds) =>
        !Input.IsHeld(Key.Primary) && Input.Touches.Count == 0 && Input.Pointer == lastPoint
        && Time.Now - lastActive >= seconds;

    protected override void Update()
    {
        if (Input.IsHeld(Key.Primary) || Input.WentUp(Key.Primary) || Input.Touches.Count > 0
            || Input.Pointer != lastPoint)
        {
            (lastActive, lastPoint) = (Time.Now, Input.Pointer);
        }
    }
}
