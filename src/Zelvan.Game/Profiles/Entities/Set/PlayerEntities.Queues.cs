/*
 * Spreads the work on new entities over later frames. RegisterStart adds an entity to two lists
 * and starts a routine for each list unless one is running; ShowQueued then makes the views and
 * raises OnLoaded, and StartQueued calls Start. DropQueues empties both lists and stops both
 * routines.
 */
namespace Zelvan.SDK.Profiles;

public partial class PlayerEntities
{
    private const int ViewsPerFrame = 5;

    // Shared by all sets: one batch is shown and started at a time.
    private static Routine? showRoutine;
    private static Routine? startRoutine;

    private readonly List<EntityBase> entitiesToShow = [];
    private readonly List<EntityBase> entitiesToStart = [];

    /// <summary>Raised after every batch of new entities has got its views, not only after a load.</summary>
    public static event Action<PlayerEntities>? OnLoaded;

    public static bool Loading => showRoutine is { IsRunning: true };

    /// <summary>Queues a new entity for its view and its <see cref="EntityBase.Start"/>.</summary>
    public void RegisterStart(EntityBase _entity)
    {
        showRoutine = Loading ? showRoutine : StartRoutine(ShowQueued());
        startRoutine = startRoutine is { IsRunning: true } ? startRoutine : StartRoutine(StartQueued());
        entitiesToStart.Add(_entity);
        entitiesToShow.Add(_entity);
    }

    /// <summary>
    /// An entity that is gone by its turn is skipped, and an exception is logged so that the rest
    /// of the batch goes on.
    /// </summary>
    private static void Attempt(EntityBase entity, Action<EntityBase> step)
    {
        try
        {
            if (entity.Exists())
            {
                step(entity);
            }
        }
        catch (Exception error)
        {
            Log.Error($"{entity.name}: {error}");
        }
    }

    private IEnumerator ShowQueued()
    {
        yield return null;
        // Count is read again on each pass, so entities queued during the loop join this batch.
        // Twelve entities take three frames: 5, 5 and 2.
        for (var i = 0; i < entitiesToShow.Count; i++)
        {
            if (i > 0 && i % ViewsPerFrame == 0)
            {
                yield return null;
            }

            Attempt(entitiesToShow[i], entity => entity.ViewObjectCreate());
        }

        entitiesToShow.Clear();
        // Cleared before the event, so handlers see Loading as false and entities they register
        // begin a new batch.
        showRoutine = null;
        OnLoaded.Execute(this);
    }

    private IEnumerator StartQueued()
    {
        yield return Wait.EndOfFrame;
        yield return null;
        // Has no pause between entities, so in a large batch Start may run before an entity's view
        // is made.
        for (var i = 0; i < entitiesToStart.Count; i++)
        {
            Attempt(entitiesToStart[i], entity => entity.Start());
        }

        entitiesToStart.Clear();
        startRoutine = null;
    }

    private void DropQueues()
    {
        entitiesToShow.Clear();
        entitiesToStart.Clear();
        StopRoutine(showRoutine);
        StopRoutine(startRoutine);
    }
}
