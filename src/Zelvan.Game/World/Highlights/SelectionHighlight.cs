/*
 * Shows one frame sprite under a selected object and takes it away again. A ShowHighlight call
 * stops the running routines and starts ShowRoutine, which hides the old frame, waits until its
 * sprite is inactive and then calls back to place the new one. Hide plays the tween backwards, and
 * its finish callback turns the sprite off, which is the signal ShowRoutine waits for.
 */
namespace Zelvan.SDK.World;

/// <summary>
/// A frame under the map object that the player tapped: it fades in, follows a moving object, and fades out at the
/// next press once no popup condition holds it back.
/// </summary>
public class SelectionHighlight : Component
{
    private const float FadeSeconds = 0.2f;

    public Transform highlight = null!;
    public SpriteRenderer sprite = null!;
    public AlphaTween alphaTweener = null!;
    public Vector2 Scale = Vector2.One;
    public Vector3 Offset = new(0.15f, 0.1f, 0.15f);
    public float Padding = 0.1f;

    private List<Delay.Condition> queueConditions = [];
    private Action? onFinishedDelegate;

    public static SelectionHighlight? instance { get; private set; }

    public void SelectTransform(IMapObject? mapObject)
    {
        if (mapObject is not null && Map.CurrentMode == Map.MapControlMode.Normal)
        {
            ShowHighlight(mapObject, mapObject.IsDynamic);
        }
    }

    public void ShowHighlight(IMapObject mapObject, bool doFollow) =>
        ShowHighlight(mapObject.Transform, mapObject.GetSize(true), doFollow);

    /// <summary>Shows the frame under the target until the next press; each call waits for a press of its own.</summary>
    public void ShowHighlight(Transform target, Vector3 size, bool doFollow)
    {
        // Drops a hide still queued for an earlier frame, which would otherwise take away the new
        // one.
        Delay.RemoveQueue(this);
        void HideAtNextPress(bool clicksAllowed)
        {
            GameCamera.OnPreClick -= HideAtNextPress;
            Delay.Queue?.CallInQueue(this, Hide, queueConditions);
        }

        GameCamera.OnPreClick += HideAtNextPress;
        // Ends an earlier Follow or a waiting ShowRoutine, so that only one of them moves the
        // frame.
        StopAllRoutines();
        StartRoutine(ShowRoutine(() =>
        {
            // The target may be destroyed while the old frame fades out.
            if (!target.Exists())
            {
                return;
            }

            EnableHighlight();
            sprite.Size = Frame(size);
            if (doFollow)
            {
                StartRoutine(Follow(target));
            }
            else
            {
                highlight.Position = target.Position + Offset;
            }
        }));
    }

    /// <summary>
    /// Unlike the overload for a Transform, this one registers no press to hide the frame and does
    /// not follow.
    /// </summary>
    public void ShowHighlight(Vector3 centre, Vector3 size)
    {
        StopAllRoutines();
        StartRoutine(ShowRoutine(() =>
        {
            EnableHighlight();
            sprite.Size = Frame(size);
            highlight.Position = centre + Offset;
        }));
    }

    /// <summary>Lets a fading frame go first, then shows the new one.</summary>
    public IEnumerator ShowRoutine(Action onShow)
    {
        Hide();
        while (sprite.SceneObject.Active)
        {
            yield return null;
        }

        yield return null;
        onShow();
    }

    public void EnableHighlight()
    {
        sprite.SceneObject.Active = true;
        // Removes the callback that Hide left, or the end of the fade-in would switch the sprite
        // off.
        alphaTweener.ClearFinished();
        alphaTweener.PlayForward();
    }

    public void Hide()
    {
        if (!sprite.SceneObject.Active)
        {
            return;
        }

        alphaTweener.ClearFinished();
        alphaTweener.WhenFinished(onFinishedDelegate!);
        alphaTweener.PlayReverse();
    }

    protected override void OnCreated()
    {
        instance = this;
        // Leaves out the camera's UI restriction, so the frame can fade while the camera still
        // blocks the interface.
        queueConditions = Delay.Condition.Defaults.FindAll(condition => condition is not QueueConditionRestrictions);
        sprite.SceneObject.Active = false;
        onFinishedDelegate = () => sprite.SceneObject.Active = false;
        alphaTweener.duration = FadeSeconds;
        Map.OnObjectClick += SelectTransform;
    }

    protected override void OnDestroyed()
    {
        // A later component may already have taken the place, and must keep it.
        if (instance == this)
        {
            instance = null;
        }

        Map.OnObjectClick -= SelectTransform;
    }

    /// <summary>
    /// A 2 by 3 footprint with the default scale and padding gives 2.1 by 3.1; the height is
    /// ignored.
    /// </summary>
    private Vector2 Frame(Vector3 size) => new((size.X * Scale.X) + Padding, (size.Z * Scale.Y) + Padding);

    private IEnumerator Follow(Transform target)
    {
        while (target.Exists())
        {
            highlight.Position = target.Position + Offset;
            yield return null;
        }
    }
}
