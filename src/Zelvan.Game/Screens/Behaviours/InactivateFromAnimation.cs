namespace Zelvan.Game.Screens;

/// <summary>Lets an animation's event switch its object off.</summary>
public class InactivateFromAnimation : Component
{
    public void Inactivate() => SceneObject.Active = false;
}
