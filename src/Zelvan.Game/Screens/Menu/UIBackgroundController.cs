/*
 * Keeps one backdrop per pack, copied from the pack's prefab when first needed, and shows the one
 * that belongs to the current pack. ShowBackdrop runs when the player is shown, when a pack is
 * selected and at each level-up. A level-up that finds the pack done also arranges a celebration,
 * which waits for the preloader to end and then two seconds more. The static members answer
 * through Instance, and before it is set they give null, an empty list or true.
 */
namespace Zelvan.Game.Screens;

/// <summary>Shows the backdrop and the locations of the current pack behind the menu, and celebrates its end.</summary>
public class UIBackgroundController : Component
{
    private const float CelebrationDelay = 2;

    public Transform bgParent = null!;
    public SceneObject completedEffect = null!;

    /// <summary>Until it is met, every location looks locked.</summary>
    public UnlockConditionQuests unlockCondition = new();

    private readonly Dictionary<PackData, LocationButtonsHolder> bgs = [];
    private PackData? currentPack;

    public static UIBackgroundController? Instance { get; private set; }

    public static UnlockConditionQuests? IndicatorsUnlockCondition => Instance?.unlockCondition;

    /// <summary>
    /// Null also for a pack without a prefab, since bgs then has no entry for it.
    /// </summary>
    private static LocationButtonsHolder? Shown =>
        Instance.OrNull()?.currentPack is { } pack ? Instance!.bgs.GetValueOrDefault(pack) : null;

    public static LocationButton? GetCurrentLocation() => Shown?.GetCurrentLocation();

    public static List<LocationButton> GetAllLocations() => Shown?.locationButtons ?? [];

    public static bool IndicatorsIsUnlocked() => IndicatorsUnlockCondition?.IsUnlocked() ?? true;

    protected override void OnCreated()
    {
        Instance = this;
        Player.OnLevelUp += OnLevelUp;
        PlayerSVGs.OnPackSelected += ShowBackdrop;
        WhenPlayer.Shown(this, _ => ShowBackdrop());
    }

    protected override void OnStart() => unlockCondition.Init();

    protected override void OnDestroyed()
    {
        Player.OnLevelUp -= OnLevelUp;
        PlayerSVGs.OnPackSelected -= ShowBackdrop;
        GameModeSwitcher.OnPreloaderEnd -= OnBackInMenu;
        unlockCondition.Unsubscribe();
    }

    private void ShowBackdrop()
    {
        if (PlayerSVGs.Active.OrNull()?.CurrentPack?.Data is not { } pack || pack == currentPack)
        {
            return;
        }

        currentPack = pack;
        // A pack without a prefab gets no entry, so the loop below hides all the backdrops.
        if (!bgs.ContainsKey(pack) && pack.Prefab is { } template)
        {
            bgs[pack] = template.Copy(bgParent);
        }

        foreach (var (owner, backdrop) in bgs)
        {
            backdrop.SceneObject.Active = owner == pack;
        }
    }

    private void OnLevelUp(Player player)
    {
        ShowBackdrop();
        if (PlayerSVGs.Current.CurrentPack is { IsDone: true })
        {
            // Removing before adding keeps a single subscription, so two level-ups before the
            // preloader ends still give one celebration.
            GameModeSwitcher.OnPreloaderEnd -= OnBackInMenu;
            GameModeSwitcher.OnPreloaderEnd += OnBackInMenu;
        }
    }

    private void OnBackInMenu()
    {
        // Unsubscribes at once, or each later return to the menu would celebrate again.
        GameModeSwitcher.OnPreloaderEnd -= OnBackInMenu;
        Delay.CallIn(Celebrate, CelebrationDelay);
    }

    private void Celebrate()
    {
        completedEffect.Active = true;
        AudioController.Play("firework");
        FestivalFireworks.Play();
    }
}
