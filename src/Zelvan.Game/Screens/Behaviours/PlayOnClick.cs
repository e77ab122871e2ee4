namespace Zelvan.Game.Screens;

/// <summary>Plays a sound when its object's button is tapped.</summary>
public class PlayOnClick : Component
{
    public string playOnCLick = "";

    protected override void OnCreated() => Get<Button>()?.Clicked += () => AudioController.Play(playOnCLick);
}
