namespace Zelvan.Scenes;

/// <summary>The village's plots, read from content/data/world/areas.yaml.</summary>
public sealed class VillagePlots
{
    public List<Plot> plots = [];

    /// <summary>One plot: its saved id, its name (a text key), its cells and what it takes to open.</summary>
    public sealed class Plot
    {
        public int id;
        public string name = "";

        /// <summary>The corner cell (x, y) and the width and depth in cells.</summary>
        public int[] cells = [0, 0, 1, 1];

        public bool open;
        public byte level = 1;
        public List<string> next = [];

        public int X => cells[0];

        public int Y => cells[1];

        public int Width => cells[2];

        public int Depth => cells[3];

        /// <summary>Whether the two plots share a stretch of border.</summary>
        public bool Touches(Plot other) =>
            (X + Width == other.X || other.X + other.Width == X) && Y < other.Y + other.Depth && other.Y < Y + Depth
            || (Y + Depth == other.Y || other.Y + other.Depth == Y) && X < other.X + other.Width && other.X < X + Width;
    }
}
