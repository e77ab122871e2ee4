namespace Zelvan.Scenes;

/// <summary>Where the village's task givers stand, as content/data/world/giver-spots.yaml writes it.</summary>
public sealed class GiverSpots
{
    public List<Spot> spots = [];

    /// <summary>One villager: the giver's position among the task givers, the art and the ground point (x, z).</summary>
    public sealed class Spot
    {
        public int giver;
        public string art = "";
        public Vector2 at;
    }
}
