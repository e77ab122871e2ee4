/*
 * Answers Graph requests from LocalNetworkData instead of a server. Answer splits the path from
 * its query, picks the matching data and returns it as JSON text, or an error for a path it does
 * not know. Lists are wrapped in "data", the key under which FaceBook looks for them.
 */
using System.Globalization;

namespace Zelvan.SDK.Online;

public partial class LocalSocialNetwork
{
    private const int MostFriends = 500;

    private static SocialResult Answer(string pathAndQuery, HttpMethod method)
    {
        var (path, query) = Split(pathAndQuery);
        var fields = query.GetValueOrDefault("fields", "id,name").Split(',');
        // A missing or unreadable limit gives 500; 900 is cut to 500 and -3 raised to 0.
        var limit = int.TryParse(query.GetValueOrDefault("limit"), CultureInfo.InvariantCulture, out var asked) ? Math.Clamp(asked, 0, MostFriends)
            : MostFriends;
        JsonObject? answer = (method.Method, path) switch
        {
            ("GET", "/me") => Data.account.ToJson(fields),
            ("GET", "/me/friends") => List(Data.friends.Take(limit).Select(friend => friend.ToJson(fields))),
            ("GET", "/me/ids_for_apps") => List(Data.games.Take(limit).Select(Entry)),
            ("POST", _) when path.EndsWith("/consume", StringComparison.Ordinal) => new() { ["success"] = true },
            _ => null,
        };
        return answer == null ? new SocialResult("Unknown path " + path) : new SocialResult(RawResult: answer.ToJson());
    }

    private static JsonObject List(IEnumerable<JsonObject> entries) => new() { ["data"] = new JsonArray(entries) };

    private static JsonObject Entry(LocalGame game) => new()
    {
        ["id"] = game.scopedId,
        ["app"] = new JsonObject { ["id"] = game.appId, ["name"] = game.name },
    };

    /// <summary>
    /// Cuts at the first "?" and at the first "=" of each pair, so "a=b=c" gives "a" the value
    /// "b=c", and a bare "a" gets "". Unescaping comes after the cuts, so an escaped "&amp;" stays
    /// inside its value. The last of repeated keys wins, and the path stays escaped.
    /// </summary>
    private static (string Path, Dictionary<string, string> Query) Split(string pathAndQuery)
    {
        var parts = pathAndQuery.Split('?', 2);
        var query = new Dictionary<string, string>();
        foreach (var pair in parts.Length > 1 ? parts[1].Split('&') : [])
        {
            var (key, value) = pair.Split('=', 2) is [var k, var v] ? (k, v) : (pair, "");
            query[Uri.UnescapeDataString(key)] = Uri.UnescapeDataString(value);
        }

        return (parts[0], query);
    }
}
