/*
 * Shows the count of the charge item as a share of a maximum that depends on the player's level,
 * and trades a full meter for one bomb. New counts enter through SetValue, which animates the
 * slider and grants the bomb unless the meter is locked. SetMax locks it while a bomb is owned;
 * ResetFiller and UpdateValue unlock it when there is none.
 */
namespace Zelvan.Game.Pictures;

/// <summary>The bomb's meter: painted fragments charge it, and when it is full it grants a bomb.</summary>
public class CommulateBooster : ResourceIndicator
{
    private const int DefaultMax = 20;
    private const float DrainDelay = 0.5f;

    public Image fillSlider = null!;

    /// <summary>The charge item.</summary>
    public ItemData itemFiller = null!;

    /// <summary>What a full meter grants.</summary>
    public ItemData itemMain = null!;

    public Animator bombIconAnimation = null!;
    public List<BombLevelInfo> BombLevels = [];
    public StringHashed upAnimation = "Up";

    /// <summary>
    /// Starts locked, so that a count arriving before the owned bombs have been checked grants
    /// nothing.
    /// </summary>
    private bool lockValue = true;
    private Routine? filling;

    public static CommulateBooster? instance { get; private set; }

    public int CurrentMaxValue { get; private set; }

    private static int Level => Player.Current.level;

    private static PlayerItems Items => PlayerItems.Current;

    public override void SetValue(double _value)
    {
        EnsureMax();
        base.SetValue(_value);
        // With a maximum of 20, a count of 5 gives 0.25.
        var share = (float)(_value / CurrentMaxValue);
        if (IsActiveAndEnabled)
        {
            this.StartCoroutine(FillTo(share), ref filling);
        }

        if (share >= 1 && !lockValue)
        {
            // Locked before the grant, because the new bomb can lead back here through
            // Bomb.OnItemUpdated and SetMax with a full share, which would grant another.
            lockValue = true;
            Items.AddItem(itemMain.ID, 1, null, ProcessMethod.Reject, DisplayType.DoNotShow);
        }
    }

    /// <summary>Fills and locks the meter, as it stays while a bomb is owned.</summary>
    public void SetMax()
    {
        EnsureMax();
        // Must precede the top-up below: the added charge can reach SetValue through ChargeFeed
        // and would otherwise earn a bomb.
        lockValue = true;
        if (Value < CurrentMaxValue)
        {
            Items.AddItem(itemFiller.ID, CurrentMaxValue - Value, null, ProcessMethod.Reject, DisplayType.DoNotShow);
        }

        SetValue(CurrentMaxValue);
    }

    /// <summary>Empties and unlocks the meter.</summary>
    public void ResetFiller()
    {
        // The charge goes before the lock does, or a meter that is still full could grant a bomb
        // at once.
        Items.RemoveAll(itemFiller.ID, SceneObject);
        lockValue = false;
        SetValue(Items.ItemCount(itemFiller.ID));
    }

    public void UpdateValue()
    {
        if (Items.ItemCount(itemMain.ID) > 0)
        {
            SetMax();
            return;
        }

        lockValue = false;
        SetValue(Items.ItemCount(itemFiller.ID));
    }

    /// <summary>
    /// Both ends of a range count and the first match wins: with ranges 1 to 5 and 5 to 9, level 5
    /// takes the first. A level outside them all needs 20.
    /// </summary>
    public int GetMax() =>
        BombLevels.Find(range => range.MinLevel <= Level && Level <= range.MaxLevel)?.Value ?? DefaultMax;

    public void UpdateMax()
    {
        CurrentMaxValue = GetMax();
        // This is the inherited overload that takes a maximum, not the SetMax above that fills and
        // locks.
        SetMax(CurrentMaxValue);
    }

    /// <summary>Lets a part-filled meter sink by one; only what it shows sinks, not the charge.</summary>
    public void CheckNeedDown()
    {
        if (Value > 0 && Value < CurrentMaxValue)
        {
            SetValue(Value - 1);
        }
    }

    /// <summary>Pays a watched video with the charge that the meter lacks.</summary>
    public void OnAdsComplete(bool watched)
    {
        // With 8 of 20 charged, the video pays 12.
        var missing = GetMax() - Items.ItemCount(itemFiller.ID);
        if (watched && missing > 0)
        {
            Items.AddItem(itemFiller.ID, missing, SceneObject, ProcessMethod.Reject, DisplayType.Popup);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
        SVGGameController.OnGameOver += GameOver;
        SVGGameController.OnStart += UpdateValue;
        Player.OnLevelUp += OnLevelUp;
        WhenPlayer.Loaded(this, UpdateMax);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        SVGGameController.OnGameOver -= GameOver;
        SVGGameController.OnStart -= UpdateValue;
        Player.OnLevelUp -= OnLevelUp;
    }

    private void OnLevelUp(Player player) => UpdateMax();

    private void EnsureMax()
    {
        // Zero means not worked out yet; dividing by it in SetValue would make any positive count
        // look full.
        if (CurrentMaxValue == 0)
        {
            UpdateMax();
        }
    }

    private void GameOver()
    {
        if (Value > 0)
        {
            // Charge is not kept after a game ends, but UpdateValue fills the meter again if a
            // bomb is owned.
            Items.RemoveAll(itemFiller.ID, null);
            UpdateValue();
        }
    }

    private IEnumerator FillTo(float share)
    {
        var old = fillSlider.FillAmount;
        if (share > old)
        {
            bombIconAnimation.SetTrigger(upAnimation);
        }

        yield return null;
        // Adds up frame times, so the slide takes about a second whatever the distance.
        for (var t = Time.Delta; t < 1; t += Time.Delta)
        {
            fillSlider.FillAmount = Maths.Lerp(old, share, t);
            yield return null;
        }

        // The loop stops without drawing t = 1, so the exact share is set here.
        fillSlider.FillAmount = share;
        filling = null;
        yield return Wait.Seconds(DrainDelay);
        // Lowering the value starts this routine again, so a part-filled meter keeps sinking step
        // by step until it is empty or a new count arrives.
        CheckNeedDown();
    }
}
