using System.Globalization;

namespace Zelvan.SDK.Ads;

/// <summary>Pays, once for each app, for installing an app that the player opened from a promotion.</summary>
public static class BannerReward
{
    private const double LookupPause = 0.1;

    /// <summary>Raised once the player has answered the reward's dialog.</summary>
    public static Action? RewardsCollected;

    /// <summary>Marks and returns the apps that have newly turned up on the device.</summary>
    public static async Task<List<GamePromo>> CheckInstalledGames(List<GamePromo> games)
    {
        List<GamePromo> found = [];
        var candidates = games.FindAll(game => !game.Installed && !game.Rewarded);
        await BannerRouter.Pause(LookupPause);
        foreach (var game in candidates)
        {
            if (ExternalAppTools.CheckPackageAppIsPresent(game.Bundle))
            {
                game.Installed = true;
                found.Add(game);
            }

            await BannerRouter.Pause(LookupPause);
        }

        ExternalAppTools.CheckPackageAppIsPresentFinalize();
        return found;
    }

    /// <summary>True when a reward was queued. The apps count as rewarded only once it has been paid.</summary>
    public static async Task<bool> TryReward(List<GamePromo> games, Item[] reward)
    {
        var earned = (await CheckInstalledGames(games)).FindAll(game => game is { Clicked: true, Rewarded: false });
        if (earned.Count == 0)
        {
            return false;
        }

        Delay.Queue.CallInQueue(Delay.InTurn(Grant, null, Delay.Condition.Defaults), Delay.Condition.Defaults);
        return true;

        void Grant()
        {
            earned.ForEach(game => (game.Rewarded, game.Clicked) = (true, false));
            Reward(Multiply(reward, earned.Count), string.Join(", ", earned.Select(game => game.Name)));
            Player.Current.Save();
            BannerRouter.Instance.OrNull()?.Serialize();
        }
    }

    public static void Reward(Item[] items, string gameList)
    {
        var message = Language.Get("Plimo_reward", items.Length.ToString(CultureInfo.InvariantCulture)) + gameList;
        Gift.Give(items, Player.Current.SceneObject, message, isQueued: false, () => RewardsCollected.Execute());
    }

    public static Item[] Multiply(Item[] pItems, int mux) => Array.ConvertAll(pItems, item =>
    {
        var copy = item.Clone();
        copy.Count *= mux;
        return copy;
    });
}
