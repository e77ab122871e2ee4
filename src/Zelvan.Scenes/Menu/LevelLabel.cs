namespace Zelvan.Scenes;

/// <summary>Keeps a text at the level of the player shown, a friend's during a visit.</summary>
public sealed class LevelLabel : Component
{
    public Text number = null!;

    protected override void OnCreated()
    {
        Player.OnLevelUp += Show;
        WhenPlayer.Shown(this, Show);
    }

    protected override void OnDestroyed() => Player.OnLevelUp -= Show;

    private void Show(Player player)
    {
        if (player == Player.Active)
        {
            number.Value = $"{player.level}";
        }
    }
}
