namespace Zelvan.Scenes;

/// <summary>Shows the graphic on its own object only while something else is missing.</summary>
public sealed class StandIn : Component
{
    public Func<bool> isNeeded = null!;

    protected override void LateUpdate() => Get<Graphic>()!.Enabled = isNeeded();
}
