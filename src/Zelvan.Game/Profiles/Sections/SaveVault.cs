/*
 * Copies the first profile slot when Player reports a version change, and carries the copies
 * inside the current player's own profile as a section of PlayerData. Loading replaces the whole
 * list and trims it to numberSlots. Adding does not trim, so with 3 slots a full vault holds 4
 * copies until the next load.
 */
namespace Zelvan.SDK.Profiles;

/// <summary>Keeps the stored profile as it was before each of the latest upgrades of the game.</summary>
public class SaveVault : Component
{
    public int numberSlots = 3;

    public static SaveVault? instance { get; private set; }

    /// <summary>Oldest first.</summary>
    public List<Save> vault { get; private set; } = [];

    public static void Deserialize(Player player, JsonArray? data)
    {
        if (data != null && player.IsCurrent())
        {
            instance?.vault = [.. data.TakeLast(instance.numberSlots).Select(kept => new Save(kept as JsonObject))];
        }
    }

    public JsonArray Serialize(Player player) => new(vault.Select(save => save.Serialize()));

    public void OnVersionChanged(Player player, GameVersion gameVersion)
    {
        if (player.IsCurrent())
        {
            vault.Add(new Save(gameVersion));
        }
    }

    protected override void OnCreated()
    {
        // Set before subscribing: if the profile is already loaded, SerializationSubscribe calls
        // Deserialize at once, and that needs the instance.
        instance = this;
        PlayerData.SerializationSubscribe<JsonArray>("save_vault", Serialize, Deserialize);
        Player.OnVersionChanged += OnVersionChanged;
    }

    protected override void OnDestroyed() => Player.OnVersionChanged -= OnVersionChanged;

    /// <summary>The text of the first profile slot as one version left it to the next.</summary>
    public class Save
    {
        public GameVersion gameVersion;
        public GameVersion gameVersionNew;
        public string? data;

        /// <summary>
        /// Takes the slot's text as it stands at this moment, so it has to run before a save
        /// overwrites the slot.
        /// </summary>
        public Save(GameVersion oldVersion) => (gameVersion, gameVersionNew, data) =
            (oldVersion, GameVersion.Current, Preferences.GetString(PlayerProfileLocal.SlotKey(0)));

        public Save(JsonObject? jo) => Deserialize(jo);

        public JsonObject Serialize() =>
            new() { ["lv"] = gameVersion.ToString(), ["nv"] = gameVersionNew.ToString(), ["sv"] = data };

        /// <summary>
        /// A missing version reads as 0.0, and a null object leaves the fields as they were.
        /// </summary>
        public void Deserialize(JsonObject? jo)
        {
            if (jo != null)
            {
                gameVersion = new GameVersion(jo.Get("lv", "0.0"));
                gameVersionNew = new GameVersion(jo.Get("nv", "0.0"));
                data = jo.Get<string>("sv");
            }
        }

        public override string ToString() => $"{gameVersion} => {gameVersionNew}: {data,10}";
    }
}
