namespace Zelvan.Scenes;

/// <summary>The village's quests, whose steps are in content/data/world/quest-goals.yaml, and their card.</summary>
public static class VillageQuests
{
    private const int FirstVillageId = 101;

    public static string Database => VillageData.Of("quests");

    public static void RegisterTemplates()
    {
        foreach (var goal in Resources.Fill(new VillageQuestGoals(), VillageData.Of("quest-goals")).goals)
        {
            Templates.Register($"quests/{goal.quest}", () => Script.Quest(goal.Logic()));
        }
    }

    /// <summary>Gives the village's player its quests, played one after another, before the profile loads.</summary>
    public static void Equip(Player player)
    {
        DataManager.Register(Resources.Load<QuestDatabase>(Database)!);
        var manager = player.AddComponent<QuestManager>(true)!;
        manager.isEnabled = true;
        manager.QuestGroups =
        [
            new() { Key = "vq", quests = [.. QuestDatabase.Instance.Entries.Where(IsVillage)], UseQuestPending = false },
        ];
    }

    /// <summary>The card of the current quest, at the lower right, with its "show me" button.</summary>
    public static SceneObject Card()
    {
        var card = new UIQuestCard();
        // The button sits under a long objective rather than beside it, which leaves the objective room for a line.
        var body = Kit.Row(
                Kit.Art(null, 40).As(out card.icon),
                Kit.Column(
                        Kit.Label().As(out card.objective).Align(Anchor.MiddleLeft).Wide(),
                        Kit.Row(
                                Kit.Caption().As(out card.progress).Align(Anchor.MiddleLeft).Wide(),
                                Kit.LinkButton("quest_show_me", out card.show))
                            .Gap(12).Wide())
                    .Gap(0).Width(340))
            .Named("Quest card").Gap(12).Pad(16, 8).On(Theme.Card, Theme.CardShape)
            .At(Anchor.LowerRight, -Theme.Margin, Theme.Margin).As(out card.card);

        // The card hides itself between quests, so the component that shows it again lives around it.
        return Kit.Box(body).Named("Quest").Fill().With(card);
    }

    private static bool IsVillage(QuestData quest) => quest.ID >= FirstVillageId;
}
