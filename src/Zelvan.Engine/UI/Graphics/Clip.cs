namespace Zelvan.Engine;

/// <summary>Hides, from eye and pointer, whatever its children have outside its rectangle.</summary>
public class Clip : Component
{
    public float Radius { get; set; }
}
