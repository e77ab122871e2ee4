/*
 * Takes bubbles and whole groups away, letting hide animations finish first. RemoveBubble waits
 * for the bubble's OnHide, which fires when it goes inactive, and only then drops it from the list
 * and destroys it; the last bubble takes the group with it. RemoveGroup starts this for each
 * bubble and waits for the list to empty, whereas RemoveGroupForced waits for nothing.
 */
namespace Zelvan.SDK.Production;

public partial class BubbleGroup
{
    /// <summary>Hides the bubble, after a delay when given one, and removes it once it has gone inactive.</summary>
    public Routine? RemoveBubble(Bubble? bubble, float delay, bool updatePositions)
    {
        if (bubble is null)
        {
            return null;
        }

        // Keeps the removal to a single run, however often OnHide fires.
        var removed = false;
        void RemoveOnce()
        {
            if (!removed)
            {
                removed = true;
                bubble.OnHide -= RemoveOnce;
                Remove(bubble, updatePositions);
            }
        }

        if (!bubble.IsActiveAndEnabled)
        {
            RemoveOnce();
            return null;
        }

        bubble.OnHide += RemoveOnce;
        if (delay > 0)
        {
            return bubble.StartRoutine(HideAfter(bubble, delay));
        }

        return bubble.Hide();
    }

    /// <summary>Removes the bubbles one after another, <paramref name="animationDelay"/> apart, then the group.</summary>
    public Routine? RemoveGroup(float delay, float animationDelay)
    {
        IsRemoved = true;
        if (requireUpdate)
        {
            UpdatePositions(forceInstant: false);
        }

        var started = false;
        // A copy, because an inactive bubble leaves the list during the loop.
        foreach (var bubble in bubbles.ToList())
        {
            if (RemoveBubble(bubble, delay, false) is not null)
            {
                started = true;
                // Only a bubble that returned a routine puts the next one back: with 0 and 0.1,
                // three animated bubbles hide at 0, 0.1 and 0.2 seconds.
                delay += animationDelay;
            }
        }

        if (started && IsActiveAndEnabled)
        {
            // A group that goes inactive before its bubbles are done is destroyed on that event;
            // AddExisting calls this off.
            destroyOnHide = () => DoRemove(this);
            OnHide += DestroyWhenHidden;
            return StartRoutine(DestroyWhenEmpty());
        }

        SceneObject.Destroy();
        return null;
    }

    public void RemoveGroupForced()
    {
        IsRemoved = true;
        for (var i = bubbles.Count - 1; i >= 0; i--)
        {
            bubbles[i].SceneObject.DestroyNow();
        }

        SceneObject.DestroyNow();
    }

    private static IEnumerator HideAfter(Bubble bubble, float delay)
    {
        yield return Wait.Seconds(delay);
        yield return bubble.Hide();
    }

    private void Remove(Bubble bubble, bool updatePositions)
    {
        // Taken off the list before it is destroyed, so that Forget finds nothing left to do.
        bubbles.Remove(bubble);
        bubble.SceneObject.Destroy();
        if (bubbles.Count == 0)
        {
            SceneObject.Destroy();
        }
        else if (updatePositions)
        {
            UpdatePositionsDelayed();
        }
    }

    private void DestroyWhenHidden(BubbleGroup group) => destroyOnHide?.Invoke();

    private void DropDestroyOnHide()
    {
        OnHide -= DestroyWhenHidden;
        destroyOnHide = null;
    }

    private IEnumerator DestroyWhenEmpty()
    {
        while (bubbles.Count > 0)
        {
            yield return null;
        }

        SceneObject.Destroy();
    }
}
