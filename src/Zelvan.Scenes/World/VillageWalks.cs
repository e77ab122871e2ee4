namespace Zelvan.Scenes;

/// <summary>Who walks the village and where, read from content/data/world/walkers.yaml.</summary>
public sealed class VillageWalks
{
    public List<Waypoint> waypoints = [];
    public List<Link> links = [];
    public List<Vector2> lane = [];
    public List<Vector2> stops = [];
    public List<Villager> villagers = [];
    public List<Vector2> road = [];
    public float vanSpeed = 4;
    public float vanRest = 10;

    public static Vector3 Ground(Vector2 point) => new(point.X, 0, point.Y);

    /// <summary>A rectangle where villagers linger.</summary>
    public sealed class Waypoint
    {
        public string name = "";
        public Vector2 at;
        public Vector2 size = Vector2.One;
        public Vector2 wait = new(2, 4);
    }

    /// <summary>A way between two waypoints.</summary>
    public sealed class Link
    {
        public string from = "";
        public string to = "";
        public UnitPath.TransitionType type;
    }

    /// <summary>A villager: its picture, the kind of its walk, where it starts and how fast it goes.</summary>
    public sealed class Villager
    {
        public string art = "";
        public Walk walk;
        public Vector2 at;
        public float speed = 1;
    }

    /// <summary>How a villager spends the day.</summary>
    public enum Walk
    {
        /// <summary>From waypoint to waypoint, lingering at each.</summary>
        Waypoints,

        /// <summary>To free places of the open plots.</summary>
        Areas,

        /// <summary>Along the lane, then round the stops and back.</summary>
        Lane,
    }
}
