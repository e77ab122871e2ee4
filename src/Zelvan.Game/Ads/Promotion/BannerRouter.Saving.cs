/*
 * Writes the list of apps to the preferences as JSON and merges such JSON back into the live list.
 * The merge uses weight 0 as its deletion mark: it zeroes the weights, lets each named app read
 * its own again and drops what is still at 0.
 */
namespace Zelvan.SDK.Ads;

public partial class BannerRouter
{
    private const string PreferenceKey = "plimo3";

    public void Serialize()
    {
        var apps = new JsonArray(_games.Select(game => game.Serialize()).Reverse());
        Preferences.SetString(PreferenceKey, new JsonObject { ["data"] = apps }.ToJson());
        Preferences.Flush();
    }

    public void Deserialize()
    {
        if (Preferences.Has(PreferenceKey))
        {
            Deserialize(JsonObject.FromJson(Preferences.GetString(PreferenceKey)));
        }
    }

    /// <summary>Merges a configuration into the list; the apps that it does not name are deleted.</summary>
    public void Deserialize(JsonObject? pData)
    {
        if (pData?.ContainsKey("data") != true)
        {
            return;
        }

        _baseFileURL = pData.Get("store", _baseFileURL);
        // A missing or empty list ends the merge before the weights are zeroed, so it deletes no
        // app.
        if (pData.Get<JsonArray>("data")?.OfType<JsonObject>().ToArray() is not [_, ..] apps)
        {
            return;
        }

        _games.ForEach(game => game.Percent = 0);
        foreach (var app in apps.Where(app => app.ContainsKey("game_id")))
        {
            GetGame(app.Get<int>("game_id"), create: true)!.Deserialize(app);
        }

        // An app listed with weight 0 goes too; its files are deleted while the list still leads
        // to them.
        _games.FindAll(game => game.Percent == 0).ForEach(game => game.Delete());
        _games.RemoveAll(game => game.Percent == 0);
    }
}
