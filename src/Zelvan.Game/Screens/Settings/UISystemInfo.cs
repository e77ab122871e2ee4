namespace Zelvan.Game.Screens;

/// <summary>Shows the build's diagnostic text, and goes back to the settings.</summary>
public class UISystemInfo : WindowBase
{
    public Button closeButton = null!;
    public Text infoText = null!;

    public void Show(string text)
    {
        Open();
        infoText.Value = text;
    }

    protected override void OnCreated() => closeButton.Clicked += Close;

    protected override void OnClose() => UISettingsInterface.Show();
}
