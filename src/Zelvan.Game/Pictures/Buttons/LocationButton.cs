/*
 * Keeps a map button in step with its location's data. Init records whether the location is done,
 * and UpdateValues redraws mode, price and progress, both from Init and on enabling or when the
 * indicators unlock. UpdateMode compares IsDone with prevDoneValue to notice a finish, and then
 * leaves the mode change to DoneEffect, which waits for the preloader to end. OnDestroyed detaches
 * from the static events, which would otherwise keep calling a destroyed button.
 */
using System.Globalization;

namespace Zelvan.Game.Pictures;

/// <summary>A location on the map: its state, its progress and the price of its next picture.</summary>
public class LocationButton : Component, IObjectGetter
{
    private const int Locked = 0;
    private const int Open = 1;
    private const int JustFinished = 2;
    private const int Finished = 3;

    public LocationData locationData = null!;
    public Button button = null!;
    public Image? grayImage;

    /// <summary>By index: locked, open, finished just now, finished.</summary>
    public ModeSwitcher modes = null!;

    public UIValueSlider slider = null!;
    public Text countEnergy = null!;

    /// <summary>What tutorials point at, and where the finish effect is shown.</summary>
    public SceneObject tutorialTarget = null!;

    private bool prevDoneValue;

    event Action? IObjectGetter.OnGameObjectChanged
    {
        add { }
        remove { }
    }

    public void Init()
    {
        // maxValue has to be set first, because this bar's Init builds that many objects: 5 images
        // give a row of 5.
        if (slider is ObjectsProgressBar)
        {
            slider.maxValue = locationData.ImagesCnt;
            slider.Init(locationData.DoneImagesCnt);
        }

        // Taking the loaded state as already seen keeps a location finished earlier from playing
        // the effect again.
        prevDoneValue = locationData.IsDone;
        UpdateValues();
    }

    public void UpdateValues()
    {
        UpdateMode();
        var price = PlayerSVGs.Current?.GetImage(locationData)?.Data.Price;
        countEnergy.Value = price?.Count.ToString(CultureInfo.InvariantCulture) ?? "";
        modes.Refresh();
        slider.Set(locationData.DoneImagesCnt, locationData.ImagesCnt, slider is ObjectsProgressBar);
    }

    public void Player_OnLevelUp(Player player) => UpdateValues();

    public void DoneEffect()
    {
        Delay.CallIn(() => SpawnParticles.BigPuff(tutorialTarget.Transform.Position), 1);
        // Detaching here makes the effect run once per finish, not at each later preloader.
        GameModeSwitcher.OnPreloaderEnd -= DoneEffect;
        modes.Mode = JustFinished;
    }

    public void OnClick()
    {
        if (!locationData.IsDone && PlayerSVGs.Current.GetImage(locationData) is { } image)
        {
            UIStartLevel.Show(image);
        }
    }

    public SceneObject? GetGameObject() => tutorialTarget;

    protected override void OnCreated()
    {
        button.Clicked += OnClick;
        Player.OnAfterLoaded += OnAfterLoaded;
        prevDoneValue = locationData.IsDone;
        if (Player.Current is { LoadingPhase: not (Player.LoadPhase.BeforeLoad or Player.LoadPhase.Failed) })
        {
            Init();
        }
    }

    protected override void OnEnabled() => UpdateValues();

    protected override void OnDestroyed()
    {
        UIBackgroundController.IndicatorsUnlockCondition?.OnUnlocked -= UpdateValues;
        button.RemoveListeners();
        Player.OnAfterLoaded -= OnAfterLoaded;
        GameModeSwitcher.OnPreloaderEnd -= DoneEffect;
    }

    private void OnAfterLoaded(Player player, bool isFirst) => Init();

    private void UpdateMode()
    {
        button.Interactable = locationData.IsOpen;
        // Detached before it may be attached again below, so repeated updates while locked leave a
        // single subscription.
        UIBackgroundController.IndicatorsUnlockCondition?.OnUnlocked -= UpdateValues;
        if (!UIBackgroundController.IndicatorsIsUnlocked())
        {
            modes.Mode = Locked;
            UIBackgroundController.IndicatorsUnlockCondition?.OnUnlocked += UpdateValues;
            // Returning before the comparison leaves prevDoneValue alone, so a finish reached
            // while the indicators are locked can still be noticed by the update that follows
            // their unlocking.
            return;
        }

        if (locationData.IsDone == prevDoneValue)
        {
            modes.Mode = locationData.IsDone ? Finished : locationData.IsOpen ? Open : Locked;
            return;
        }

        // The player is to see the change happen, once the curtain is out of the way.
        GameModeSwitcher.OnPreloaderEnd += DoneEffect;
        // When false was stored and IsDone is now true, this call keeps the old mode; storing true
        // stops a second subscription, and the next update takes the branch above and sets
        // Finished.
        prevDoneValue = locationData.IsDone;
    }
}
