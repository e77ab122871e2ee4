/*
 * Adds a third look, mode 2, to the booster button for the time a stroke lasts. The start event
 * saves the old mode and subscribes to the brush updates, which move the filler; the end event
 * unsubscribes, restores the mode and catches up with the count.
 */
namespace Zelvan.Game.Pictures;

/// <summary>The brush's button, which shows how much of a stroke is left.</summary>
public class BrushBooster : Booster
{
    private const int BrushingMode = 2;

    public Image filler = null!;
    public ParticleEmitter brushEffects = null!;
    public string brushSound = "";

    private int lastMode;

    protected override void OnCreated()
    {
        base.OnCreated();
        SVGGameController.OnBoosterStart += OnBoosterStart;
        SVGGameController.OnBrushEnd += OnBrushEnd;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        SVGGameController.OnBoosterStart -= OnBoosterStart;
        SVGGameController.OnBrushUpdate -= OnBrushUpdate;
        SVGGameController.OnBrushEnd -= OnBrushEnd;
    }

    protected override void OnItemUpdated(double count)
    {
        // The base would set mode 0 or 1 and so replace the brushing look in the middle of a
        // stroke.
        if (!SVGGameController.IsBrushMode)
        {
            base.OnItemUpdated(count);
        }
    }

    private void OnBoosterStart(BoostActions action)
    {
        if (action == BoostActions.Brush)
        {
            lastMode = mode.Mode;
            filler.FillAmount = SVGGameController.PercentageBrushCompletion;
            SVGGameController.OnBrushUpdate += OnBrushUpdate;
            mode.Mode = BrushingMode;
        }
    }

    private void OnBrushUpdate()
    {
        filler.FillAmount = SVGGameController.PercentageBrushCompletion;
        // The inactive effect marks the first update of a stroke, so the sound plays once per
        // stroke.
        if (!brushEffects.SceneObject.Active)
        {
            brushEffects.SceneObject.Active = true;
            AudioController.Play(brushSound);
        }
    }

    private void OnBrushEnd()
    {
        SVGGameController.OnBrushUpdate -= OnBrushUpdate;
        mode.Mode = lastMode;
        brushEffects.SceneObject.Active = false;
        // Shows a count that was held back during the stroke: if the last brush was spent, the
        // button turns to mode 0 and "+".
        OnItemUpdated(Owned);
    }
}
