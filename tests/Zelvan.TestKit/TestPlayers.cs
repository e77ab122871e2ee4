namespace Zelvan.TestKit;

/// <summary>
/// A loaded current player on a bare <see cref="TestApp"/>, with the scheduler and the clock beside it.
/// </summary>
public static class TestPlayers
{
    /// <summary>
    /// Loads the stored profile, or a new one, into a player with <see cref="PlayerData"/> and the given saved
    /// components only. After <see cref="TestApp.Restart"/> a second call reads what the first player saved.
    /// </summary>
    public static Player LoadPlayer(this TestApp app, params Type[] components) => app.LoadPlayer(player =>
        Array.ForEach(components, type => player.AddComponent(type, true)));

    /// <summary>
    /// The same, for a player that is set up before it wakes: <c>p => p.AddComponent&lt;T&gt;(true)</c>.
    /// </summary>
    public static Player LoadPlayer(this TestApp app, Action<Player> setUp) => app.AwaitLoad(app.AddPlayer(setUp));

    /// <summary>Wakes such a player without waiting for its load.</summary>
    public static Player AddPlayer(this TestApp app, Action<Player>? setUp = null)
    {
        _ = SceneTree.Find<Delay>() ?? app.Add<Delay>();
        _ = SceneTree.Find<Clocks>() ?? app.Add<Clocks>();
        Player.SerializersForced.RemoveAll(type => type != typeof(PlayerData));
        var player = new SceneObject(nameof(Player)).Add<Player>();
        player.AddComponent<PlayerData>(true);
        setUp?.Invoke(player);
        app.Add(player.SceneObject);
        return player;
    }

    /// <summary>Steps until a load that has begun has raised its last event.</summary>
    public static Player AwaitLoad(this TestApp app, Player player)
    {
        app.WaitUntil(() => player.LoadingPhase >= Player.LoadPhase.Success);
        app.Step(2);
        return player;
    }

    /// <summary>Puts a profile into the local store, for the next player to load.</summary>
    public static void StoreProfile(this TestApp _, Dictionary<string, string> profile, int slot = 0) =>
        PlayerProfileLocal.SaveToPrefs(
            profile,
            PlayerProfile.GetPassword(Player.Sole),
            PlayerProfileLocal.SlotKey(slot));
}
