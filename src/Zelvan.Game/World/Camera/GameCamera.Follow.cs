namespace Zelvan.SDK.World;

public sealed partial class GameCamera
{
    public static event Action? OnStopFollow;

    /// <summary>What the running follow keeps in view; empty at other times.</summary>
    public static List<Transform?> CurrentShowTargets { get; set; } = [];

    /// <summary>Glides to a target and stays on it until the player presses or the target is gone.</summary>
    public void Follow(Transform? target, bool useCameraOffset = true)
    {
        var height = target?.Get<ISizeDefine>()?.Size.Y ?? target?.Get<BoxCollider>()?.Size.Y ?? 0;
        TakeOver(FollowRoutine([target], PointHeightOffset(height / 2), isGroup: false), [target], useCameraOffset);
    }

    /// <summary>The same for the middle of a group.</summary>
    public void Follow(IReadOnlyList<Transform?>? targets, bool useCameraOffset = true)
    {
        Transform?[] group = [.. targets ?? []];
        var height = group.Average(target => target?.Get<ISizeDefine>()?.Size.Y) ?? 0;
        TakeOver(FollowRoutine(group, PointHeightOffset(height / 2), isGroup: true), group, useCameraOffset);
    }

    /// <summary>Ends a follow where the camera stands; a show of a point cannot be stopped.</summary>
    public void StopFollow()
    {
        if (CurrentShowTargets.Count > 0)
        {
            SyncCamera(Camera, 1);
            StopAllRoutines();
            AbandonFollow();
        }
    }

    private IEnumerator FollowRoutine(Transform?[] targets, Vector3 heightOffset, bool isGroup)
    {
        if (PointCenter(targets, out var centre))
        {
            BeginApproach();
            yield return null;
            yield return Wait.EndOfFrame;
        }

        var (progress, reached) = (0f, false);
        float? duration = null;
        while (PointCenter(targets, out centre))
        {
            var goal = centre + heightOffset + cameraOffset + showCameraOffset;
            var isThere = progress >= 1 || Vector3.DistanceSquared(goal, Rig.Position) < 0.25f;
            if (reached && Input.IsHeld(Key.Primary) && !IsRestricted(Restrictions.Map))
            {
                scrollOffset = isGroup ? FocusOfRig : centre + heightOffset;
                EndFollow();
                yield break;
            }

            duration ??= TravelTime(goal);
            progress += Time.Delta / duration.Value;
            Approach(goal, progress);
            if (isThere && !reached)
            {
                reached = true;
                Arrive();
            }

            yield return Wait.EndOfFrame;
        }

        scrollOffset = FocusOfRig;
        AbandonFollow();
    }

    private void AbandonFollow()
    {
        Unblock(this);
        OnEnabled();
        EndFollow();
    }

    // The event comes last, so that a handler may start another show.
    private void EndFollow()
    {
        CurrentShowTargets.Clear();
        show = false;
        OnStopFollow.Execute();
    }
}
