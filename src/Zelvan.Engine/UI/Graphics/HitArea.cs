namespace Zelvan.Engine;

/// <summary>Stops the pointer over its rectangle and draws nothing.</summary>
public class HitArea : Graphic
{
    protected override bool UsesMesh => false;
}
