/*
 * Draws the offer wall's quest as ready or not, by whether offers are cached, and opens the wall
 * on a press.
 */
namespace Zelvan.Game.Screens;

/// <summary>Shows the offer wall's quest.</summary>
public class TapjoyViewController : QuestBoxView
{
    [LocaleTag] public string titleText = "tapjoy_quest_title";
    [LocaleTag] public string descriptionText = "tapjoy_quest_description";

    public override void OnUpdateData() => Show(TapjoyQuestController.Status(), Language.Get(titleText));

    protected override void OnButtonPressed() => TapjoyQuestController.QuestButtonPressed();

    protected override void OnCreated()
    {
        base.OnCreated();
        // Both events are static, so OnDestroyed must detach from them, or they would go on
        // calling a destroyed view.
        TapjoyQuestController.onUpdateData += OnUpdateData;
        TapjoyZelvan.OnOffersChanged += OnUpdateData;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        TapjoyQuestController.onUpdateData -= OnUpdateData;
        TapjoyZelvan.OnOffersChanged -= OnUpdateData;
    }
}
