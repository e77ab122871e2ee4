namespace Zelvan.Game.Screens;

/// <summary>Asks for the name that the game calls the player by, and keeps it in the profile.</summary>
public class UIPlayerName : WindowBase
{
    private const string SectionKey = "pname";

    /// <summary>The name that the player typed; empty while they go by the default, which follows the language.</summary>
    public static string PlayerName = "";

    private static string? defaultTag;

    /// <summary>Raised just before the name changes.</summary>
    public static Action? onPlayerNameChanged;

    public Button okButton = null!;
    public TextField inputField = null!;
    public StringLocale defaultName = new();

    /// <summary>What the game calls the player: the typed name, or the default in the current language.</summary>
    public static string Shown => PlayerName.Length > 0 ? PlayerName : Language.Get(defaultTag);

    public void RenamePlayer()
    {
        var typed = inputField.Value;
        if (!string.IsNullOrWhiteSpace(typed) && typed != PlayerName)
        {
            onPlayerNameChanged.Execute();
            PlayerName = typed;
        }

        Close();
    }

    protected override void OnCreated()
    {
        defaultTag = defaultName.Tag;
        PlayerData.SerializationSubscribe<JsonObject>(SectionKey, _ => new() { ["n"] = PlayerName }, Deserialize);
    }

    // Earlier profiles stored the default itself, in the language of the day.
    private static bool IsADefault(string name) => Language.AvailableLanguageCodes.Any(code =>
        Language.GetLanguageFile(code)?.Get().GetValueOrDefault(defaultTag?.ToLowerInvariant() ?? "") == name);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        PlayerData.SerializationUnsubscribe(SectionKey);
    }

    protected override void OnOpen()
    {
        okButton.Clicked += RenamePlayer;
        inputField.Value = PlayerName;
        inputField.Focus();
    }

    protected override void OnClose() => okButton.Clicked -= RenamePlayer;

    private void Deserialize(Player player, JsonObject? data)
    {
        if (player.IsCurrent())
        {
            PlayerName = data.Get<string>("n") is { Length: > 0 } stored && !IsADefault(stored) ? stored : "";
        }
    }
}
