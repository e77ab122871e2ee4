namespace Zelvan.Scenes;

/// <summary>Keeps a text at the player's level.</summary>
public sealed class LevelLabel : Component
{
    public Text number = null!;

    protected override void OnCreated()
    {
        Player.OnLevelUp += Show;
        WhenPlayer.EachLoad(this, () => Show(Player.Current));
    }

    protected override void OnDestroyed() => Player.OnLevelUp -= Show;

    private void Show(Player player) => number.Value = $"{player.level}";
}
