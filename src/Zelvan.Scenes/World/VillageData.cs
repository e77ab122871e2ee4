namespace Zelvan.Scenes;

/// <summary>Where the village's tuning lives: one file for each topic under content/data/world.</summary>
public static class VillageData
{
    public const string Folder = "world";

    /// <summary>The data path of a topic's file, such as its map.</summary>
    public static string Of(string topic) => $"{Folder}/{topic}";
}
