/*
 * Moves a group's bubbles to their places after the bubbles or the calculator change.
 * UpdatePositionsDelayed raises requireUpdate and, in an active group, starts a routine that calls
 * UpdatePositions at the end of the frame; UpdatePositions lowers the flag again. Each active
 * bubble then glides in a routine of its own, kept in moves.
 */
namespace Zelvan.SDK.Production;

public partial class BubbleGroup
{
    private readonly Dictionary<Bubble, Routine?> moves = [];

    /// <summary>Asks for a layout pass at the end of the frame; an inactive group keeps it until it is shown.</summary>
    public void UpdatePositionsDelayed()
    {
        // Several changes in one frame share the pass already waiting, so adding three bubbles
        // lays them out once.
        if (requireUpdate)
        {
            return;
        }

        requireUpdate = true;
        if (IsActiveAndEnabled)
        {
            StartRoutine(PassAtEndOfFrame());
        }
    }

    public void UpdatePositions(bool forceInstant)
    {
        // Even a forced call does nothing unless a change is waiting.
        if (!requireUpdate)
        {
            return;
        }

        for (var i = bubbles.Count - 1; i >= 0; i--)
        {
            var bubble = bubbles[i];
            var (position, angle) = GetBubblePosition(i, bubbles.Count);
            if (forceInstant || !bubble.IsActiveAndEnabled)
            {
                bubble.Transform.LocalPosition = new Vector3(position, 0);
                bubble.Rotation = angle;
            }
            else
            {
                // The earlier move is stopped so that two routines don't pull at one bubble; the
                // new one starts from where it stands.
                StopRoutine(moves.GetValueOrDefault(bubble));
                moves[bubble] = StartRoutine(SmoothMove(bubble, new Vector3(position, 0), angle));
            }
        }

        requireUpdate = false;
    }

    // Eases with a slight overshoot at both ends; a bubble that hides meanwhile jumps to its place.
    private static IEnumerator SmoothMove(Bubble bubble, Vector3 target, float angle)
    {
        var (start, startAngle) = (bubble.Transform.LocalPosition, bubble.Rotation);
        for (var t = 0f; t < 1;)
        {
            t = MathF.Min(t + Time.Delta, MoveDuration);
            var e = Easing.easeInOutBack(0, 1, t);
            bubble.Transform.LocalPosition = start + ((target - start) * e);
            bubble.Rotation = startAngle + (DeltaAngle(startAngle, angle) * e);
            if (!bubble.Exists())
            {
                yield break;
            }

            if (!bubble.IsActiveAndEnabled)
            {
                break;
            }

            yield return null;
        }

        bubble.Transform.LocalPosition = target;
        bubble.Rotation = angle;
    }

    private static float DeltaAngle(float from, float to)
    {
        // Takes the short way round: from 350 to 10 gives -340, which becomes 20.
        var delta = (to - from) % 360;
        return delta > 180 ? delta - 360 : delta < -180 ? delta + 360 : delta;
    }

    private IEnumerator PassAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        UpdatePositions(forceInstant: false);
    }
}
