namespace Zelvan.Scenes;

/// <summary>The player with the profile's keepers, and the statistics hub that hears of its logins.</summary>
public static class PlayerObjects
{
    /// <summary>
    /// The group of all players. Saved components add themselves; one that has fields to set is placed here.
    /// </summary>
    public static SceneObject Players()
    {
        var group = new SceneObject("Players");
        group.Add<SaveVault>();

        // The friends' network, before the player that reconnects to it.
        group.Add<LocalSocialNetwork>();

        var player = group.AddChild(Equipped()).Require<Player>();

        // A friend's profile is shown by a player of the same make.
        player.PlayerPrefab = Equipped();
        return group;
    }

    private static SceneObject Equipped()
    {
        // The level counts finished pictures, as the onboarding events expect; level 0 never sees the menu.
        var holder = new SceneObject("Player");
        var player = holder.Add(new Player { LevelDefault = 0, ProfiledResetLevel = 3 });
        EconomyObjects.Equip(player);
        StoryObjects.Equip(player);
        QuestObjects.Equip(player);
        return holder;
    }

    /// <summary>The cloud save's check, the transfer of a profile between builds, and visits to friends.</summary>
    public static SceneObject Online() => new SceneObject("Online")
        .With<ProfileLoader>().With<CloudSaveCheck>().With<ProfileTransfer>().With<Players>().With<FBConnector>();

    /// <summary>The hub; its back-ends are further components of the same object.</summary>
    public static SceneObject StatisticsHub()
    {
        var hub = new SceneObject("Statistics");
        hub.Add<Statistics>();
        hub.Add<StatisticsHandleZelvan>();
        hub.Add(new StatisticsHandleFirebase { separateLevelEvents = true });
        hub.Add<StatisticsHandleFacebook>();
        hub.Add<StatisticsHandleAppsflyer>();
        hub.Add<AppsFlyerZelvan>();
        hub.Add<FirebaseInit>();
        hub.Add<RemoteConfigData>();
        return hub;
    }
}
