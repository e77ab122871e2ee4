namespace Zelvan.Scenes;

/// <summary>The village's spawn areas of clickers, as content/data/world/clicker-areas.yaml writes them.</summary>
public sealed class ClickerAreaLayout
{
    public List<Placed> areas = [];

    /// <summary>One spawn area: its name, how many clickers it keeps and the groups it serves.</summary>
    public sealed class Placed
    {
        public string name = "";
        public int MaxCount = 5;
        public List<ClickerArea.Savedata> groups = [];
    }
}
