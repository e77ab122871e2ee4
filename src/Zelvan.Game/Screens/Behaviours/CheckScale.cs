namespace Zelvan.Game.Screens;

/// <summary>Gives its object its normal scale back whenever it moves to another parent.</summary>
public class CheckScale : Component
{
    protected override void OnParentChanged() => Transform.LocalScale = Vector3.One;
}
