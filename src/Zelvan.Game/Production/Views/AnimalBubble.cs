/*
 * Runs a looping routine, Check, that walks the yard's animals, lets TryShow choose an icon and
 * leaves the bubble up for delayDuration seconds. While it is up, currentAnimal holds the queue
 * whose events can end it early: claiming the drop or starting production calls Dismiss. Dismiss
 * clears currentAnimal, which tells Check that the hiding is already dealt with. Init must supply
 * the yard before the loop can run; disabling stops the loop and enabling starts it again.
 */
namespace Zelvan.SDK.Production;

/// <summary>A yard's bubble that visits its animals in turn and shows, for a moment, the feed or product one needs.</summary>
public class AnimalBubble : Bubble
{
    public const float delayDuration = 3;
    public const float pauseMin = 8;
    public const float pauseMax = 12;
    /// <summary>
    /// Check shows nothing while Clocks.time is below this value.
    /// </summary>
    public const long minSkipGlobal = 10;

    public SpriteRenderer? image;
    public Transform? MyTransform;
    public Transform? AnimationTransform;
    public Animator? MyAnimation;

    private readonly Wait delay = Wait.Seconds(delayDuration);
    private EntityYard? currentYard;
    private ComponentJobQueueData? currentAnimal;
    private Routine? following;

    public static event Action<EntityBase>? OnYardNotification;

    public bool BubbleVisible => (MyTransform ?? Transform).SceneObject.Active;

    /// <summary>A new wait of 8 to 12 s on every read.</summary>
    public Wait pause => Wait.Seconds(Rng.Range(pauseMin, pauseMax));

    private SceneObject Shown => (MyTransform ?? Transform).SceneObject;

    public void Init(EntityYard yard)
    {
        currentYard = yard;
        // Ends a Check started for an earlier yard, which would otherwise run beside the new one.
        StopAllRoutines();
        StartRoutine(Check());
    }

    public Routine? ShowBubble(Sprite? icon, Transform node)
    {
        Shown.Active = true;
        // Placed at once, because UpdatePosition first moves the bubble at the end of the frame.
        Shown.Transform.Position = node.Position;
        image?.Sprite = icon;
        if (currentYard is not null)
        {
            OnYardNotification.Execute(currentYard);
        }

        MyAnimation?.Play("Show", 0);
        return StartRoutine(UpdatePosition(node));
    }

    /// <summary>
    /// Both handlers are removed though TryShow adds only one of them; removing one that is not
    /// attached does nothing.
    /// </summary>
    public void Unsubscribe()
    {
        if (currentAnimal is { } queue)
        {
            queue.OnProduceBegin -= OnProduceBegin;
            queue.OnDropsClaimed -= OnDropClaimed;
        }

        currentAnimal = null;
    }

    public void OnProduceBegin(ComponentJobQueueData queue, EntityJob job, bool inQueue) => Dismiss();

    public void OnDropClaimed(ComponentJobQueueData queue) => Dismiss();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Shown.Active = false;
        if (currentYard is not null)
        {
            StartRoutine(Check());
        }
    }

    protected override void OnDisabled()
    {
        Unsubscribe();
        StopAllRoutines();
    }

    protected override void OnDestroyed() => currentYard = null;

    private void Dismiss()
    {
        if (BubbleVisible)
        {
            MyAnimation?.Play("Hide", 0);
        }

        Unsubscribe();
    }

    private IEnumerator Check()
    {
        Unsubscribe();
        yield return Wait.Seconds(Rng.Range(2f, 5f));
        while (currentYard is { } yard)
        {
            var shownAny = false;
            // Walks a copy, because the yard's units may change while the routine waits between
            // animals.
            foreach (var animal in yard.Units.ToList())
            {
                if (!animal.Exists() || animal.BubbleNode is not { } node || animal.Jobs is not { } queue)
                {
                    continue;
                }

                while (Clocks.time < minSkipGlobal)
                {
                    yield return pause;
                }

                if (!TryShow(queue, node.Transform))
                {
                    continue;
                }

                shownAny = true;
                yield return delay;
                following?.Stop();
                // Null here means that Dismiss came first, so the hide animation is not played
                // twice.
                if (currentAnimal is not null)
                {
                    Unsubscribe();
                    MyAnimation?.Play("Hide", 0);
                    yield return Wait.Seconds(MyAnimation?.Current.Length ?? 0);
                }

                Shown.Active = false;
                yield return pause;
            }

            // Without this wait a yard whose animals need nothing would spin in the outer loop
            // without ever yielding.
            if (!shownAny)
            {
                yield return pause;
            }
        }
    }

    /// <summary>Shows the drop an animal holds or the feed it lacks; false when it needs neither.</summary>
    private bool TryShow(ComponentJobQueueData queue, Transform node)
    {
        if (queue.RecipeList.FirstOrDefault() is not { } recipe || recipe.Level > Player.Current.level)
        {
            return false;
        }

        // A held drop is shown before any feed, even while a job is running.
        if (queue.GotDrop())
        {
            currentAnimal = queue;
            following = ShowBubble(queue.Settings.CollectorImage, node);
            queue.OnDropsClaimed += OnDropClaimed;
            return true;
        }

        if (queue.GotJob())
        {
            return false;
        }

        currentAnimal = queue;
        // Shows the first component, or the product itself for a recipe without components.
        following = ShowBubble((recipe.Components.FirstOrDefault() ?? recipe.Item).Icon, node);
        queue.OnProduceBegin += OnProduceBegin;
        return true;
    }

    private IEnumerator UpdatePosition(Transform target)
    {
        // The routine ends by itself once the animal's node is gone.
        while (target.Exists())
        {
            yield return Wait.EndOfFrame;
            Shown.Transform.Position = target.Position;
        }
    }
}
