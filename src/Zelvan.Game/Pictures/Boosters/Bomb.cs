/*
 * Follows the number of bombs owned: with none the meter is emptied and can charge again, with one
 * or more it is held full and the icon shows its done state. A new count also starts the reminder
 * routine, if the hint's condition is unlocked and bomb mode is off. The booster events of the
 * game controller take the arrow and the hint away when the bomb is used.
 */
namespace Zelvan.Game.Pictures;

/// <summary>The bomb's button, which keeps its meter in step and reminds the player of a bomb that is ready.</summary>
public class Bomb : Booster
{
    private const float ArrowSeconds = 2;
    private const float RestSeconds = 5;
    private const float TextChangeSeconds = 0.5f;

    public CommulateBooster bombFiller = null!;

    /// <summary>The hint and the arrow wait for it.</summary>
    public UnlockConditionQuests UnlockConditionForHint = new();

    /// <summary>How many times in a row the arrow points at a bomb that is left unused.</summary>
    public int reminders = int.MaxValue;

    public Animator bombIconAnimation = null!;
    public string doneSound = "";
    public StringHashed doneAnimation = "Done";

    /// <summary>Has the clips "bomb_change_text" and "bomb_change_text_end".</summary>
    public ClipPlayer? textAnimation;

    private Routine? hintLoop;

    /// <summary>
    /// The owner is tested first, so a condition without one counts as locked and is not evaluated.
    /// </summary>
    private bool MayHint => UnlockConditionForHint.Owner is not null && UnlockConditionForHint.IsUnlocked();

    /// <summary>Takes one bomb away in the middle of the count's animation.</summary>
    public IEnumerator ChangeText()
    {
        textAnimation?.Play("bomb_change_text");
        yield return Wait.Seconds(TextChangeSeconds);
        PlayerItems.Current.RemoveItem(item.ID, 1, SceneObject);
        textAnimation?.Play("bomb_change_text_end");
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        WhenPlayer.Loaded(this, UnlockConditionForHint.Init);
        SVGGameController.OnBoosterStart += OnBoosterStart;
        SVGGameController.OnBoosterEnd += OnBoosterEnd;
    }

    /// <summary>
    /// The arrow is shown by FloatingGUI, so it is taken down here explicitly when the button goes.
    /// </summary>
    protected override void OnDisabled() => FloatingGUI.Hide(this);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        UnlockConditionForHint.Unsubscribe();
        SVGGameController.OnBoosterStart -= OnBoosterStart;
        SVGGameController.OnBoosterEnd -= OnBoosterEnd;
    }

    protected override void OnItemUpdated(double count)
    {
        base.OnItemUpdated(count);
        if (count <= 0)
        {
            bombFiller.ResetFiller();
            bombIconAnimation.SetBool(doneAnimation, false);
            FloatingGUI.Hide(this);
            return;
        }

        // Done before the check for an active button, so that the meter is filled and locked even
        // while the button is hidden; the animation and the reminder need it active.
        bombFiller.SetMax();
        if (!IsActiveAndEnabled)
        {
            return;
        }

        bombIconAnimation.SetBool(doneAnimation, true);
        if (!SVGGameController.IsBombMode && MayHint)
        {
            this.StartCoroutine(Remind(), ref hintLoop);
        }
    }

    private void OnBoosterStart(BoostActions action)
    {
        if (action == BoostActions.Bomb && MayHint)
        {
            SVGGameController.ShowHint("tut_bomb_d3");
            FloatingGUI.Hide(this);
        }
    }

    private void OnBoosterEnd(BoostActions action)
    {
        // Unlike the start, this does not ask MayHint, so a hint already on screen goes even if
        // the condition has changed meanwhile.
        if (action == BoostActions.Bomb)
        {
            SVGGameController.HideHint();
            FloatingGUI.Hide(this);
        }
    }

    private IEnumerator Remind()
    {
        AudioController.Play(doneSound);
        // The conditions are checked once per round of 2 s with the arrow and 5 s without. With 3
        // reminders the arrow appears at about 0, 7 and 14 s; the default in effect sets no limit.
        for (var shown = 0; shown < reminders && Owned > 0 && !SVGGameController.IsBombMode; shown++)
        {
            FloatingGUI.ArrowShow(this, Transform, -Vector3.UnitX, 90);
            yield return Wait.Seconds(ArrowSeconds);
            FloatingGUI.Hide(this);
            // In bomb mode the visible hint may be the one from OnBoosterStart, so it is left
            // alone.
            if (SVGGameController.HintEnable && !SVGGameController.IsBombMode)
            {
                SVGGameController.HideHint();
            }

            yield return Wait.Seconds(RestSeconds);
        }
    }
}
