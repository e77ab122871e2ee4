namespace Zelvan.Scenes;

/// <summary>Lets the text on its own object stand in for another one that says nothing.</summary>
public sealed class ShownWhileEmpty : Component
{
    public Text other = null!;

    protected override void LateUpdate() => Get<Text>()!.Enabled = string.IsNullOrEmpty(other.Value);
}
