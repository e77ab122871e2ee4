namespace Zelvan.TestKit;

/// <summary>The player's items and the game's windows in a word; the tests of the real game import these.</summary>
public static class Shorthand
{
    public static double Owned(string item) => PlayerItems.Current.ItemCount(item);

    /// <summary>Sets a count unseen.</summary>
    public static void Own(string item, double count)
    {
        var id = ItemDatabase.Instance[item]!.ID;
        PlayerItems.Current.RemoveAll(id, null);
        PlayerItems.Current.AddItem(id, count, null, ProcessMethod.NoCheck, DisplayType.Hidden);
    }

    public static T Window<T>() where T : WindowBase => GUIManager.Instance.GetWindow<T>()!;

    public static bool IsOpen<T>() where T : WindowBase => GUIManager.Instance.IsWindowOpened<T>();
}
