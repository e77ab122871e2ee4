namespace Zelvan.SDK.Economy;

/// <summary>Puts an entity on the map while it is active.</summary>
public class BonusEntity : BonusAbility
{
    public EntityData entityData = null!;
    public Vector3 position;
    public bool destroyAfterDeactivation;
    public bool autoSpawn = true;

    private EntityBase? Existing => Player.Current.Entities().GetEntity(entityData);

    /// <summary>Creates the entity unless the player has it, and shows it once no window is open.</summary>
    public void CreateEntity()
    {
        if (Existing is null && EntityBase.Create(entityData, position) is { } entity)
        {
            Delay.CallInQueueLate(() => ShowEntity(entity), entity.ViewObject, 0L, [new QueueConditionWindows()]);
        }
    }

    public void ShowEntity(EntityBase entity)
    {
        if (GameCamera.Instance.OrNull() is { } camera)
        {
            camera.Show(entity.ViewObjectPosition, 0, useCameraOffset: false);
            camera.Zoom(GameCamera.ZoomLevel.Close);
        }
    }

    protected override void OnActivate(JsonObject? data)
    {
        if (!Player.Current.Loaded)
        {
            Player.OnAfterLoaded += CreateAfterLoad;
        }
        else if (autoSpawn)
        {
            CreateEntity();
        }
    }

    protected override void OnDeactivate()
    {
        Player.OnAfterLoaded -= CreateAfterLoad;

        // A term that ran out while the game was closed ends before the player has finished loading.
        if (destroyAfterDeactivation && !Owner.IsRestoring)
        {
            Existing?.Destroy(false, true);
        }
    }

    private void CreateAfterLoad(Player player, bool firstLoad)
    {
        Player.OnAfterLoaded -= CreateAfterLoad;
        if (player.IsCurrent())
        {
            CreateEntity();
        }
    }
}
