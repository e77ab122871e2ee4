/*
 * Carries a spin from payment to reward. BeginSpin draws the combination first, then runs Spin,
 * which starts the reels one by one, stops them in the same order and calls OnStopSpinning. That
 * method is also reached on quitting and on a forced close, so a spin cut short still pays out.
 * The _spinnig field marks the running spin and lets its reward be granted once.
 */
namespace Zelvan.Game.Screens;

public partial class UISlotMachine
{
    private const float PauseSeconds = 0.5f;
    private const float StartInterval = 0.94f;
    private const float StopInterval = 1.4f;

    public static Action? OnSlotMachineStart;

    /// <summary>Raised after the reward.</summary>
    public static Action? OnSlotMachineStop;

    public Animator lights = null!;
    public StringHashed lightsNormal = "Normal";
    public StringHashed lightsSpin = "Spin";
    public StringHashed lightsWin = "Win";
    public string rollingSound = "";
    public string slotStartSound = "";

    // The window does not play these; the animations of its reels and lights may.
    public string slotRotateSound = "";
    public string slotStopSound = "";
    public string slotClickSound = "";
    public string rewardSound = "";

    private Routine? _spinnig;
    private Item[] targetCombination = [];
    private Item[] forbiddenItems = [];

    /// <summary>True from the payment until the reward.</summary>
    public bool IsSpinning => _spinnig is not null;

    /// <summary>Ends the running spin, if there is one, and grants its reward.</summary>
    public void OnStopSpinning()
    {
        if (!IsSpinning)
        {
            return;
        }

        StopRoutine(_spinnig);
        // Cleared before the reward is granted, so that a call made meanwhile returns at the check
        // above.
        _spinnig = null;
        Player.OnQuitting -= OnStopSpinning;
        // This must be the very array that was drawn, because GiveReward matches it by reference.
        var reward = Machine.GiveReward(targetCombination);
        titleText.Value = Machine.IsDefaultReward(reward) ? AmountText.Plain(reward.Count) : Language.Get(reward.Name);
        OnSlotMachineStop.Execute();
        UpdateSpinBtn();
    }

    private void BeginSpin()
    {
        titleText.Value = "";
        (targetCombination, forbiddenItems) = Machine.GetNextCombination();
        _spinnig = StartRoutine(Spin());
        Player.OnQuitting += OnStopSpinning;
        OnSlotMachineStart.Execute();
    }

    private IEnumerator Spin()
    {
        yield return Wait.Seconds(PauseSeconds);
        lights.Play(lightsSpin);
        OptionalSound.Play(rollingSound);
        // Zip ends with the shorter list; with three pairs the last start interval ends 0.5 + 3 ×
        // 0.94 = 3.32 seconds in.
        foreach (var (reel, entry) in reels.Zip(targetCombination))
        {
            OptionalSound.Play(slotStartSound);
            reel.StartSpinning(entry, forbiddenItems);
            yield return Wait.Seconds(StartInterval);
        }

        foreach (var reel in reels)
        {
            yield return Wait.Seconds(StopInterval);
            reel.StopSpinning();
            // The next reel's countdown starts only once this reel's IsStop is false.
            yield return Wait.Until(() => !reel.IsStop);
        }

        lights.Play(lightsWin);
        yield return Wait.Seconds(PauseSeconds);
        OnStopSpinning();
    }
}
