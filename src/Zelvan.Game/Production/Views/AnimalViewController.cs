/*
 * Shows one animal's job state on its animator and moves its unit to match. Init finds the unit
 * and subscribes to the animal's events, then FollowTaps adds second taps, map drags and the
 * yard's flips. OnStateChanged is the centre: it sets the hungry and ready flags and decides
 * whether the unit stands or walks the yard's path. It also keeps the last entity and state, which
 * OnEnabled plays again. The map's drag events are static, so OnDestroyed has to unsubscribe from
 * them along with the rest.
 */
namespace Zelvan.SDK.Production;

/// <summary>
/// On an animal's view: plays hungry, fed and ready from its state, walks it about its yard while it eats, and follows
/// the yard's flip and drags.
/// </summary>
public class AnimalViewController : Component, IEntityView
{
    public static readonly AnimationId IsHungry = "IsHungry";
    public static readonly AnimationId IsReady = "IsReady";
    public static readonly AnimationId Collect = "Collect";
    public static readonly AnimationId Click = "Click";
    public static readonly AnimationId Feed = "Feed";
    public static readonly AnimationId Idle = "Idle";

    public Animator? anim;
    public string startSound = "pop";

    private EntityAnimal? owner;
    private Unit? _unit;
    private MapObject? parentMapObject;
    private ComponentMapObjectData? selectSource;
    /// <summary>
    /// The entity passed with the last state change, kept beside state for OnEnabled; null until
    /// the first change arrives.
    /// </summary>
    private EntityBase? yard;
    private EntityState? state;

    public void Init(EntityBase _base, EntityData _data)
    {
        owner = _base as EntityAnimal;
        if (owner is null)
        {
            return;
        }

        // Removing before adding keeps a single subscription when Init runs again for the same
        // animal; otherwise each change would be handled twice.
        owner.OnStateChangedEvent -= OnStateChanged;
        owner.OnStateChangedEvent += OnStateChanged;
        owner.OnCollected -= OnCollected;
        owner.OnCollected += OnCollected;
        _unit = owner.MapObjectData?.mapObject?.GetInChildren<Unit>(includeInactive: true)
            ?? owner.GetViewComponentInChildren<Unit>();
        // Without a unit or an animator Init ends before FollowTaps, so taps, drags and flips are
        // not followed.
        if (_unit is null)
        {
            Log.Error($"[AnimalViewController: {SceneObject.Name}] Не найден юнит");
            return;
        }

        if (anim is null)
        {
            Log.Error($"[AnimalViewController: {SceneObject.Name}] Не найден аниматор");
            return;
        }

        anim.SetBool(IsHungry, true);
        anim.SetBool(IsReady, false);
        anim.SetTrigger(Collect);
        FollowTaps(owner);
    }

    // A second tap on the animal, the drags of the map and the flips of its yard.
    private void FollowTaps(EntityAnimal animal)
    {
        selectSource = animal.MapObjectData;
        selectSource?.OnSelectSecond -= OnClick;
        selectSource?.OnSelectSecond += OnClick;
        Map.OnDragStart -= MapOnDragStart;
        Map.OnDragStart += MapOnDragStart;
        Map.OnDragConfirm -= MapOnDragConfirm;
        Map.OnDragConfirm += MapOnDragConfirm;
        // An animal may have no parent yet. UpdateParent then tries again on each state change
        // until there is one.
        if (animal.Parent is not null)
        {
            SubscribeOnFlip();
        }
        else
        {
            animal.OnStateChangedEvent -= UpdateParent;
            animal.OnStateChangedEvent += UpdateParent;
        }
    }

    public void SubscribeOnFlip()
    {
        // Lets go of the former map object first, so a repeated call does not leave the view
        // listening to two. The present flip is applied by hand because the event tells only of
        // later changes.
        parentMapObject?.OnFlipChanged -= UpdateDirection;
        parentMapObject = owner?.Parent?.GetViewComponent<MapObject>();
        if (parentMapObject is { } mapObject)
        {
            mapObject.OnFlipChanged += UpdateDirection;
            UpdateDirection(mapObject, mapObject.IsFlipped);
        }
    }

    public void UpdateDirection(MapObject mapObject, bool isFlipped)
    {
        if (mapObject == parentMapObject && _unit?.Appearance is { } appearance)
        {
            appearance.Reverted = isFlipped;
        }
    }

    public void UpdateParent(EntityBase entity, EntityState _)
    {
        if (owner?.Parent is null)
        {
            return;
        }

        // Once a parent is found the waiting handler removes itself, so the flip subscription is
        // made once.
        owner.OnStateChangedEvent -= UpdateParent;
        SubscribeOnFlip();
    }

    public void OnStateChanged(EntityBase entity, EntityState newState)
    {
        (yard, state) = (entity, newState);
        // The pair above is stored before this check, so a change that comes while the unit or
        // animator is missing can still be replayed.
        if (entity != owner || _unit is null || anim is null)
        {
            return;
        }

        switch (newState)
        {
            case EntityState.NONE or EntityState.IDLE:
                _unit.Stop();
                // Idle covers two looks: with a drop waiting, IsHungry is false and IsReady true;
                // with no drop, or no job queue at all, it is the reverse.
                var waiting = owner.Jobs?.GotDrop() == true;
                anim.SetBool(IsHungry, !waiting);
                anim.SetBool(IsReady, waiting);
                anim.SetTrigger(Idle);
                break;
            case EntityState.PRODUCE:
                Sound.Play(startSound);
                anim.SetBool(IsHungry, false);
                anim.SetBool(IsReady, false);
                anim.SetTrigger(Feed);
                WalkAround();
                break;
            case EntityState.STATIC:
                _unit.Stop();
                anim.SetBool(IsHungry, false);
                anim.SetBool(IsReady, false);
                break;
        }
    }

    public void OnCollected()
    {
        anim?.SetBool(IsHungry, true);
        anim?.SetBool(IsReady, false);
        anim?.SetTrigger(Collect);
    }

    public void OnClick(bool _) => anim?.SetTrigger(Click);

    public void MapOnDragStart(IMapObject dragged)
    {
        if (IsYard(dragged))
        {
            _unit?.Stop();
        }
    }

    public void MapOnDragConfirm(IMapObject dragged, ref bool allowed)
    {
        // The drag's start stopped the unit, so only an animal in production walks again; others
        // stand in their state anyway. The path is asked for anew, and allowed is left as it came.
        if (IsYard(dragged) && owner?.CurrentEntityState == EntityState.PRODUCE)
        {
            WalkAround();
        }
    }

    protected override void OnEnabled()
    {
        if (yard is { } entity && state is { } last)
        {
            OnStateChanged(entity, last);
        }
    }

    protected override void OnDestroyed()
    {
        owner?.OnStateChangedEvent -= UpdateParent;
        owner?.OnStateChangedEvent -= OnStateChanged;
        owner?.OnCollected -= OnCollected;
        selectSource?.OnSelectSecond -= OnClick;
        parentMapObject?.OnFlipChanged -= UpdateDirection;
        Map.OnDragStart -= MapOnDragStart;
        Map.OnDragConfirm -= MapOnDragConfirm;
    }

    /// <summary>
    /// Drag events come for any map object. This is false when the animal has no yard or the yard
    /// has no view, and such drags are ignored.
    /// </summary>
    private bool IsYard(IMapObject dragged) =>
        owner?.Yard?.ViewObject is { } view && dragged == view.Get<MapObject>();

    private void WalkAround()
    {
        if (owner?.Yard?.GetPath() is { } path)
        {
            _unit?.MoveAround(path, null);
        }
    }
}
