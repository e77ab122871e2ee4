/*
 * Asks the network for the signed-in person, friends, games and pictures, and turns the answers
 * into the types of SocialManager. People pass through Parse, which drops those without an id.
 * Results go to the caller's action and, for the person and the friends, also to the wrapper's
 * events. Pictures load in a routine that puts them into the given SocialData and then into a
 * file.
 */
namespace Zelvan.SDK.Online;

public partial class FaceBook
{
    public const string MePath = "/me?fields=id,birthday,name,gender";
    public const string FriendsPath = "/me/friends?limit=500&fields=installed,id,birthday,name,gender";
    public const string GamesPath = "/me/ids_for_apps?limit=500";

    public override void GetMyInfo(Action<SocialManager.SocialData>? action) =>
        Network?.Graph(MePath, HttpMethod.Get, result =>
        {
            // An error or an answer without an id ends here, with neither the action nor the
            // event.
            if (!string.IsNullOrEmpty(result.Error) || Parse(result.Json) is not { } data)
            {
                return;
            }

            // Set first, so that the action and the event's listeners already read the new Id.
            _id = data.GetSocialId(NetworkName) ?? "";
            action?.Invoke(data);
            RaiseCurrentPlayerLoaded(this, data);
        });

    public override void GetFriends(Action<List<SocialManager.SocialData>>? action)
    {
        if (!IsLoggedIn)
        {
            return;
        }

        // IsLoggedIn is true only when a network was found, which is what lets Network go without
        // a null check here.
        Network!.Graph(FriendsPath, HttpMethod.Get, result =>
        {
            if (!string.IsNullOrEmpty(result.Error) || result.Json is not { } answer)
            {
                Log.Warning("<color=blue>FB:</color> Friends load error: " + (result.Error ?? "no answer"));
                return;
            }

            // An answer without "data" still announces an empty list. Entries that are no object
            // or have no id are left out, so the list can be shorter than what was sent.
            var list = (answer.Get<JsonArray>("data") ?? []).Select(each => Parse(each as JsonObject))
                .OfType<SocialManager.SocialData>().ToList();
            RaiseFriendsLoaded(this, list);
            action?.Invoke(list);
        });
    }

    public override void GetGames(Action<List<SocialManager.SocialGame>>? action)
    {
        // The list of games is requested only under the public_profile connection type.
        if (ConnectionType != ProfileDataType.public_profile || !IsLoggedIn)
        {
            return;
        }

        Network!.Graph(GamesPath, HttpMethod.Get, result =>
        {
            if (!string.IsNullOrEmpty(result.Error))
            {
                Log.Warning("<color=blue>FB:</color> Games load error: " + result.Error);
                return;
            }

            if (result.Json?.Get<JsonArray>("data") is not { } data)
            {
                return;
            }

            // An entry without "app" is kept, with null for the game's id and name.
            action?.Invoke([.. data.OfType<JsonObject>().Select(GameOf)]);
        });
    }

    public override IEnumerator DownloadPicture(
        SocialManager.SocialData pData, Action<SocialWrapper, SocialManager.SocialData, Texture>? action)
    {
        // The loading runs as a routine of the current player, and this one waits for it; without
        // a player nothing is loaded.
        if (Player.Current.OrNull() is { } host && host.StartRoutine(LoadingPicture(pData)) is { } loader)
        {
            yield return loader;
        }
    }

    /// <summary>A person of the network as social data; null for nothing, or for a person without an id.</summary>
    public static SocialManager.SocialData? Parse(JsonObject? data)
    {
        if (data == null || IdOf(data) is not { Length: > 0 } id)
        {
            return null;
        }

        var person = new SocialManager.SocialData { lastLoadTime = Clocks.time };
        person.SetSocialId(NetworkName, id);
        var name = (data.Get<string>("name") ?? data.Get<string>("first_name") ?? "").Trim();
        person.name = name.Contains("u0", StringComparison.Ordinal) ? Unescaped(name) : name;
        return person;
    }

    /// <summary>
    /// The keys are tried in order, the second being "id" with a quotation mark in front. Only a
    /// missing or unreadable value moves on to the next key; an empty "id" is returned and makes
    /// Parse give null.
    /// </summary>
    private static string? IdOf(JsonObject data) =>
        data.Get<string>("id") ?? data.Get<string>("\"id") ?? data.Get<string>("uid");

    /// <summary>Mends escapes that lost their backslashes on the way, such as "u0410u043du044f".</summary>
    private static string Unescaped(string name) => StringUtils.UnicodeToCharacter(name
        .Replace("\\", "", StringComparison.Ordinal)
        .Replace(" ", "u0020", StringComparison.Ordinal)
        .Replace("u0", "\\u0", StringComparison.Ordinal));

    private static SocialManager.SocialGame GameOf(JsonObject entry)
    {
        var app = entry.Get<JsonObject>("app");
        return new SocialManager.SocialGame
        {
            gameId = app?.Get<string>("id"),
            name = app?.Get<string>("name"),
            socialID = new SocialManager.SocialID(entry.Get("id", "") ?? "", NetworkName),
        };
    }

    private static IEnumerator LoadingPicture(SocialManager.SocialData pData)
    {
        yield return null;
        if (pData.GetSocialId(NetworkName) is not { Length: > 0 } id || Network is not { } network)
        {
            yield break;
        }

        var token = network.AccessToken ?? "";
        // The id is escaped because it becomes a segment of the path, where a "/" or "?" would
        // change the request.
        var download = network.GetPicture("/" + Uri.EscapeDataString(id) + "/picture?access_token=" + token);
        yield return download.ToYield();
        // Result is read only after success, since reading it from a failed task would throw; a
        // failure becomes null and is logged below.
        var picture = download.IsCompletedSuccessfully && download.Result is { } bytes ? Texture.Decode(bytes) : null;
        if (picture == null)
        {
            Log.Warning("Error loading image: " + (download.Exception?.InnerException?.Message ?? "no picture"));
            yield break;
        }

        // Set before the file is written, so the picture can be shown without waiting for the
        // disk.
        pData.Photo = picture;
        var save = SocialManager.SaveTextureToFile(picture, pData.PhotoPath);
        // Waits frame by frame without blocking the game. A failed save also counts as completed,
        // so the loop ends either way.
        while (!save.IsCompleted)
        {
            yield return null;
        }
    }
}
