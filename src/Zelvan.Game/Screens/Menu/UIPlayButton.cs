/*
 * Starts play through the main controller and shows the active player's level plus one, refreshed
 * at each level-up.
 */
namespace Zelvan.Game.Screens;

/// <summary>The menu's button for the next picture of the line.</summary>
public class UIPlayButton : Component
{
    public Button playBtn = null!;
    public Text nextText = null!;

    protected override void OnCreated()
    {
        playBtn.Clicked += () => MainUIController.instance.Play();
        Player.OnLevelUp += ShowNextLevel;
        WhenPlayer.Shown(this, ShowNextLevel);
    }

    protected override void OnDestroyed() => Player.OnLevelUp -= ShowNextLevel;

    private void ShowNextLevel(Player player)
    {
        // Events for another player object are ignored; a level of 4 is shown as 5.
        if (player == Player.Active)
        {
            nextText.Value = $"{player.level + 1}";
        }
    }
}
