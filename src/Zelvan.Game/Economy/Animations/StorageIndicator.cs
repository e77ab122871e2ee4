/*
 * Mirrors one storage of the current player, found by StorageTag, on a slider and an icon. Init
 * and the player's loading both lead to OnPlayerLoaded, which binds the storage; storage and
 * booster events then refresh the fill. Animation callbacks show the indicator, and Rest hides it
 * again after a delay or when the colour tween finishes, unless it has to stay for a full storage.
 */
namespace Zelvan.SDK.Economy;

/// <summary>A counter that shows how full a storage is, for as long as items fly to it.</summary>
public class StorageIndicator : ResourceIndicator
{
    private const float LingerSeconds = 2.5f;
    private const float FinalPulseSeconds = 0.8f;

    /// <summary>Stays in view while the storage is full.</summary>
    public bool isEnableIfFull;
    public string StorageTag = "";
    public ModeSwitcher? _modeSwitcher;
    public ModeSwitcher? textModeSwitcher;

    private PlayerItems.Storage? targetStorage;
    private Routine? closeTimeout;

    /// <summary>The looks of the indicator.</summary>
    public enum StorageMode : byte
    {
        Normal,
        Unlimited,
    }

    /// <summary>
    /// Without a switcher this reads as Normal, and setting it does nothing.
    /// </summary>
    public StorageMode mode
    {
        get => (StorageMode)(_modeSwitcher?.Mode ?? 0);
        set => _modeSwitcher?.Mode = (int)value;
    }

    /// <summary>
    /// False until a storage is bound.
    /// </summary>
    public bool IsFull => targetStorage is not null && Amount >= targetStorage.Size.Value;

    private double Amount => targetStorage?.CurrentAmount ?? 0;

    public void Init(string tag)
    {
        StorageTag = tag;
        BindIfLoaded();
    }

    /// <summary>
    /// The target passed in is replaced by the storage's total, because several item ids can share
    /// this indicator and one item's count would not show how full the storage is.
    /// </summary>
    public override void AnimationStart(object _key, double _targetValue, int _stepCount) =>
        base.AnimationStart(_key, Amount, _stepCount);

    public override void SetTargetValue(double targetValue, int stepsCount) => base.SetTargetValue(Amount, stepsCount);

    public override void SetValue(double _value)
    {
        TargetValue = Amount;
        base.SetValue(Amount);
    }

    public override void Pulse()
    {
        IconEnable(true);
        base.Pulse();
    }

    public override void FinalPulse()
    {
        IconEnable(true);
        FinalPulse(FinalPulseSeconds);
    }

    /// <summary>
    /// The full look of the text is updated only here, so a change in the fill reaches it at the
    /// next show or hide.
    /// </summary>
    public override void IconEnable(bool enable)
    {
        base.IconEnable(enable);
        slider?.SceneObject.Active = enable;
        if (isEnableIfFull)
        {
            textModeSwitcher?.Mode = IsFull ? 1 : 0;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        VIP.OnVIPBoosterActiveChanged += OnBoosterChanged;
        PlayerItems.Storage.OnStorageUpdate += OnStorageUpdate;
        Player.OnLoaded += OnPlayerLoaded;
        slider?.Set(0, 0, true);
        // The player may have loaded before this object subscribed, and OnLoaded would then come
        // too late to bind the storage.
        BindIfLoaded();
    }

    /// <summary>
    /// The events are static and would keep calling a destroyed indicator if its handlers stayed
    /// attached.
    /// </summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        VIP.OnVIPBoosterActiveChanged -= OnBoosterChanged;
        PlayerItems.Storage.OnStorageUpdate -= OnStorageUpdate;
        Player.OnLoaded -= OnPlayerLoaded;
    }

    /// <summary>
    /// Cancels the pending hide of an earlier animation, which would otherwise take the indicator
    /// away while new items are flying.
    /// </summary>
    protected override void OnAnimationStart()
    {
        this.StopCoroutine(ref closeTimeout);
        IconEnable(true);
    }

    protected override void OnAnimationEnd()
    {
        base.OnAnimationEnd();
        this.StartCoroutine(ExCoroutine.Caller(Rest, LingerSeconds), ref closeTimeout);
    }

    protected override void ColorTweenerOnFinished()
    {
        base.ColorTweenerOnFinished();
        Rest();
    }

    private void Rest() => IconEnable(isEnableIfFull && IsFull);

    private void BindIfLoaded()
    {
        if (Player.Current is { Loaded: true } player)
        {
            OnPlayerLoaded(player, false);
        }
    }

    private void OnPlayerLoaded(Player player, bool firstLoad)
    {
        if (!player.IsCurrent())
        {
            return;
        }

        targetStorage = player.Items().GetStorage(StorageTag);
        icon.Sprite = targetStorage.StorageIcon;
        RefreshFill();
        if (isEnableIfFull)
        {
            Rest();
        }
    }

    private void OnBoosterChanged(VIP.BoosterType type, bool active) => RefreshFill();

    private void OnStorageUpdate(PlayerItems.Storage storage, SceneObject? source)
    {
        if (storage == targetStorage)
        {
            RefreshFill();
        }
    }

    /// <summary>
    /// An unlimited storage is drawn as 1 of 1, a full bar; a limited one holding 30 of 50 is drawn
    /// as 30 of 50. With no storage bound, nothing changes.
    /// </summary>
    private void RefreshFill()
    {
        if (targetStorage is { Unlimited: true })
        {
            slider?.Set(1, 1, true);
            mode = StorageMode.Unlimited;
        }
        else if (targetStorage is not null)
        {
            slider?.Set(Amount, targetStorage.Size.Value, false);
            mode = StorageMode.Normal;
        }
    }
}
