namespace Zelvan.Scenes;

/// <summary>The village's spawn areas of clickers, as content/data/world/clicker-areas.yaml writes them.</summary>
public sealed class ClickerAreaLayout
{
    public List<Placed> areas = [];

    /// <summary>Seconds before each area begins to fill, and between the clickers it then places.</summary>
    public FloatRange firstWait = (0.5f, 2), nextWait = (2, 5);

    /// <summary>One spawn area: its name, how many clickers it keeps and the groups it serves.</summary>
    public sealed class Placed
    {
        public string name = "";
        public int MaxCount = 5;

        /// <summary>The ground point (x, z) that stands for the area where the player asks where its finds come from.</summary>
        public Vector2 at;
        public List<ClickerArea.Savedata> groups = [];
    }
}
