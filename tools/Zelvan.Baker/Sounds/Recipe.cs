namespace Zelvan.Baker;

/// <summary>A sound as its YAML source describes it: lines of notes played together in a room.</summary>
internal sealed class Recipe
{
    /// <summary>The loudest sample, as a share of full scale.</summary>
    public float Peak { get; set; } = 0.3f;

    /// <summary>How much of the room is heard, from 0 (dry) to 1.</summary>
    public float Room { get; set; }

    /// <summary>Whether the sound repeats after its longest line; what rings on is folded onto its start.</summary>
    public bool Loop { get; set; }

    public List<Line> Lines { get; set; } = [];
}
