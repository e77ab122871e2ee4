namespace Zelvan.Game;

/// <summary>Asks for the name that the game calls the player by, and keeps it in the profile.</summary>
public class UIPlayerName : WindowBase
{
    private const string SectionKey = "pname";

    public static string PlayerName = "";

    /// <summary>Raised just before the name changes.</summary>
    public static Action? onPlayerNameChanged;

    public Button okButton = null!;
    public TextField inputField = null!;
    public StringLocale defaultName = new();

    private string DefaultName => defaultName.Text ?? "";

    public void RenamePlayer()
    {
        var typed = inputField.Value;
        if (string.IsNullOrWhiteSpace(typed))
        {
            PlayerName = PlayerName.Length == 0 ? DefaultName : PlayerName;
        }
        else if (typed != PlayerName)
        {
            onPlayerNameChanged.Execute();
            PlayerName = typed;
        }

        Close();
    }

    protected override void OnCreated() =>
        PlayerData.SerializationSubscribe<JsonObject>(SectionKey, _ => new() { ["n"] = PlayerName }, Deserialize);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        PlayerData.SerializationUnsubscribe(SectionKey);
    }

    protected override void OnOpen()
    {
        okButton.Clicked += RenamePlayer;
        inputField.Value = PlayerName == DefaultName ? "" : PlayerName;
        inputField.Focus();
    }

    protected override void OnClose() => okButton.Clicked -= RenamePlayer;

    private void Deserialize(Player player, JsonObject? data)
    {
        if (player.IsCurrent())
        {
            PlayerName = data.Get<string>("n") is { Length: > 0 } stored ? stored : DefaultName;
        }
    }
}
