namespace Zelvan.Game.Screens;

/// <summary>The quest that leads to the offer wall, which pays its rewards itself.</summary>
public static class TapjoyQuestController
{
    public static Action? onUpdateData;

    public static QuestBoxMode Status() => TapjoyZelvan.OffersCached ? QuestBoxMode.Ready : QuestBoxMode.NotReady;

    public static void QuestButtonPressed() => TapjoyZelvan.ShowOffers();
}
