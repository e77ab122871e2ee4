/*
 * Fades an object's sprites and raises its first child while it is carried, then puts the sprites
 * back. SetupSelectionTweener builds the tweener, OnDragStart plays it forward and OnDragEnd in
 * reverse, and FinishLift cleans up when the reverse run ends. tweenerData keeps each sprite's
 * look from before the fade, so every step is computed from the saved colour and not from one
 * already faded.
 */
namespace Zelvan.SDK.World;

public partial class MapObject
{
    private const float LiftHeight = 0.5f;
    private const float LiftedAlpha = 0.6f;
    private const float LiftSpeed = 2.5f;

    // Renderers have one sorting layer here, of value 0, so a lifted sprite is drawn this many orders higher.
    private const int LiftedOrders = 100;

    [NotCopied]
    public List<SpriteInfoBackup>? tweenerData;

    [NotCopied]
    public FloatLinearTweener? tweener;

    private SortingGroup? liftedGroup;

    /// <summary>Prepares the lift of the first child, which fades and rises while the object is carried.</summary>
    public void SetupSelectionTweener()
    {
        if (Transform.ChildCount == 0)
        {
            return;
        }

        // Restores the sprites first, so that a lift begun while the last one is still falling
        // does not save faded colours as the normal ones. The tweener that still exists is then
        // reused.
        RemoveEffect();
        if (tweener.Exists())
        {
            return;
        }

        liftedGroup = GetInChildren<SortingGroup>();
        // Taken back in FinishLift. It is reached only when a new tweener is made, so repeated
        // drags do not pile it up.
        liftedGroup?.SortingOrder += 1;
        var child = Transform.Children[0];
        var origin = child.LocalPosition;
        var lifted = origin + (Vector3.UnitY * LiftHeight);
        tweener = SceneObject.Add<FloatLinearTweener>();
        tweener.Set(1, 1, LiftedAlpha, LiftSpeed, LiftSpeed, ApplyLift, FinishLift);

        // At v = 1 nothing is changed. At the lifted end v is 0.6 and v * v is 0.36, so alpha
        // falls to 0.36 of the saved one and the child rises by 0.64 * 0.5 = 0.32.
        void ApplyLift(float v)
        {
            ApplyEffect(v * v);
            if (data?.RaiseWhenDrag == true && child.Exists())
            {
                child.LocalPosition = Vector3.Lerp(lifted, origin, v * v);
            }
        }
    }

    public void SelectSkipToEnd()
    {
        if (tweener.Exists())
        {
            tweener.value = tweener.direction ? tweener.to : tweener.from;
        }
    }

    public void ApplyEffect(float alpha)
    {
        // Backup also raises the sorting order, so the list is filled at once and only when there
        // is none; a second pass would raise the sprites again.
        tweenerData ??= [.. GetAllInChildren<SpriteRenderer>(includeInactive: true).Select(Backup)];
        for (var i = tweenerData.Count - 1; i >= 0; i--)
        {
            var saved = tweenerData[i];
            saved.Component.Color = saved.Color with { A = saved.Color.A * alpha };
        }
    }

    public void RemoveEffect()
    {
        foreach (var saved in tweenerData ?? [])
        {
            (saved.Component.SortingOrder, saved.Component.Color) = (saved.SortingOrder, saved.Color);
        }

        tweenerData = null;
    }

    private static SpriteInfoBackup Backup(SpriteRenderer sprite)
    {
        var saved = new SpriteInfoBackup(sprite, sprite.Color, 0, sprite.SortingOrder);
        sprite.SortingOrder += LiftedOrders;
        return saved;
    }

    private void FinishLift(bool forward)
    {
        // The end of the forward run leaves the object lifted; only the end of the reverse run
        // cleans up.
        if (forward || !tweener.Exists())
        {
            return;
        }

        Pump();
        RemoveEffect();
        liftedGroup?.SortingOrder -= 1;
        liftedGroup = null;
        tweener.Destroy();
        tweener = null;
    }

    // Leaves no tweener and no changed sprites behind when the object goes in the middle of a lift.
    private void DropLift()
    {
        if (!tweener.Exists())
        {
            return;
        }

        if (tweener.direction)
        {
            tweener.PlayReverse();
        }

        // Called directly, so the cleanup does not wait for the reverse run to end.
        FinishLift(false);
        tweener = null;
    }
}
