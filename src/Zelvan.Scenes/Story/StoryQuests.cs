namespace Zelvan.Scenes;

/// <summary>What the player does in each of the story's quests.</summary>
public static class StoryQuests
{
    // These are named after the picture of the line that completes them.
    private static string[] Pictures =>
    [
        "snail", "watering-can", "hen", "sunflowers", "windmill", "fox", "lake-cabin", "lighthouse", "fishing-boat",
        "tram", "balloons", "seahorse",
    ];

    public static void RegisterTemplates()
    {
        foreach (var picture in Pictures)
        {
            Templates.Register($"quests/{picture}", () => Script.Quest(Finished(picture)));
        }

        RegisterConversation("meeting", after: "sailboat");
        RegisterConversation("voyage", after: "coral-reef");
    }

    private static void RegisterConversation(string name, string after) =>
        Templates.Register($"quests/{name}", () => Script.Quest(
            Finished(after),
            new WaitForQuietMenu(),
            new TutorialActionConversation { conversation = ConversationDatabase.Instance[name]! }));

    // The line's packs come first, and finishing its first picture makes the player level 1.
    private static TutorialConditionLevelUp Finished(string picture) => new()
    {
        Level = PackDatabase.Instance.Entries.SelectMany(pack => pack.Images).TakeWhile(image => image.Name != picture)
            .Count() + 1,
    };
}
