namespace Zelvan.SDK.Production;

/// <summary>A pooled clicker that a spawn area placed; a tap asks the manager for its group's drop.</summary>
public class ClickerObject : ClickerObjectBase, IClickable, IDisableInGUI
{
    public string soundOnCollect = "";

    /// <summary>May be collected while another player's map is shown.</summary>
    public bool ClickableForOtherPlayer;

    /// <summary>The group of a clicker placed in the scene by hand.</summary>
    public int defaultGroupIndex = -1;

    [NotCopied]
    public ClickerManager.PrefabGroup? group;

    [NotCopied]
    public ClickerManager.ClickerObjectInfo? Info;

    [NotCopied]
    public ClickerArea? Area;

    [NotCopied]
    public Bounds SpawnArea;

    public static event Action<ClickerObject>? OnSpawn;

    public static event Action<ClickerObject>? OnCollect;

    public event Action? OnCollectThis;

    /// <summary>Every enabled clicker object.</summary>
    public static List<ClickerObject> Existing { get; } = new(20);

    public ClickerManager.PrefabGroup? Group =>
        group ?? ClickerManager.Instance?.FindGroup<ClickerManager.PrefabGroup>(defaultGroupIndex);

    public void Init(ClickerManager.PrefabGroup group, ClickerManager.ClickerObjectInfo info, ClickerArea area, Bounds box)
    {
        (this.group, Info, Area, SpawnArea) = (group, info, area, box);
        Init();
        OnSpawn.Execute(this);
    }

    public virtual void OnTap()
    {
        if (IsClickable)
        {
            Collect();
        }
    }

    /// <summary>Asks the manager to count the click; one without a group is collected for nothing.</summary>
    public bool Collect()
    {
        if (!ClickableForOtherPlayer && Player.Active != Player.Current)
        {
            return false;
        }

        if (Group is not null && ClickerManager.Instance?.DoClick(this) != true)
        {
            return false;
        }

        OnCollected();
        OnCollectThis.Execute();
        OnCollect.Execute(this);
        if (!string.IsNullOrEmpty(soundOnCollect))
        {
            AudioController.Play(soundOnCollect);
        }

        return true;
    }

    protected override void OnEnabled() => Existing.Add(this);

    protected override void OnDisabled() => Existing.Remove(this);
}
