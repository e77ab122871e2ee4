namespace Zelvan.SDK.Online;

/// <summary>
/// Uploads the current profile to the remote profile service after loads, level-ups and returns from the background,
/// at most once per <see cref="SaveTimeOut"/> seconds unless forced, and remembers the last upload.
/// </summary>
public class RemoteData : PlayerStored<RemoteData>
{
    public new const string NameShort = "rm";
    public new const string NameFull = "RemoteData";
    public const long SaveTimeOut = 300;

    public long lastSaveTime;
    public int LastSaveId;

    private bool subscribed;

    public static int GamingId => Remote.ZelvanGamingId;

    public static int ProfileId => Remote.ZelvanProfileId;

    public override bool CanSave() => Player != null && Player.IsCurrent();

    public override JsonObject? Serialize() => new()
    {
        ["profile"] = ProfileId,
        ["gaming"] = GamingId,
        ["sid"] = LastSaveId,
        ["saved"] = lastSaveTime,
    };

    public override void Deserialize(JsonObject? _data)
    {
        if (_data != null)
        {
            LastSaveId = _data.Get("sid", 0);
            lastSaveTime = _data.Get("saved", 0L);
        }
    }

    /// <summary>The new save id; 0 when the upload failed, -1 when it was too soon for one.</summary>
    public async Task<int> Save(bool pForce)
    {
        if (!pForce && lastSaveTime + SaveTimeOut - Clocks.time >= 1)
        {
            return -1;
        }

        var saveId = await Remote.Save();
        if (saveId >= 1)
        {
            (LastSaveId, lastSaveTime) = (saveId, Clocks.time);
        }

        return saveId;
    }

    public void SocialLoggedIn(string pNetName, string pSocialId, string pSocialGameId) =>
        _ = Remote.SetSocialID(pNetName, pSocialId, GamingId, pSocialGameId);

    public Task GetIDs(JsonObject ids, Action<JsonArray?> action) => Remote.GetIDs(ids, action);

    public Task SetGames(JsonArray data) => Remote.SetGames(ProfileId, data);

    public void OnLevelUp(Player pPlayer) => UploadFor(pPlayer);

    public void OnAfterLoaded(Player pPlayer, bool isFirst) => UploadFor(pPlayer);

    protected override void OnStart()
    {
        if (Player != null && Player.IsCurrent())
        {
            Player.OnAfterLoaded += OnAfterLoaded;
            Player.OnLevelUp += OnLevelUp;
            subscribed = true;
        }
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && Player.Exists() && Player.Loaded && Player.IsCurrent())
        {
            _ = Save(false);
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (subscribed)
        {
            Player.OnAfterLoaded -= OnAfterLoaded;
            Player.OnLevelUp -= OnLevelUp;
        }
    }

    private void UploadFor(Player player)
    {
        if (player == Player && Player.IsCurrent(player))
        {
            _ = Save(false);
        }
    }
}
