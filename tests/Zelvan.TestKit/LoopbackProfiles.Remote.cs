using System.Globalization;
using System.Net;

namespace Zelvan.TestKit;

public sealed partial class LoopbackProfiles
{
    private readonly Dictionary<int, List<int>> profiles = [];
    private readonly Dictionary<int, RemoteGaming> gamings = [];
    private readonly Dictionary<(string Id, string Net), int> socialProfiles = [];

    /// <summary>Registrations of an installation (mode Init) so far.</summary>
    public int Registrations { get; private set; }

    /// <summary>What the last report of the player's name, avatar and level held.</summary>
    public JsonObject? LastReport { get; private set; }

    /// <summary>The saves of a gaming, oldest first, each unzipped with the gaming's password.</summary>
    public IReadOnlyList<Dictionary<string, string>> SavesOf(int gamingId)
    {
        lock (gate)
        {
            return gamings.TryGetValue(gamingId, out var gaming)
                ? [.. gaming.Saves.Select(save => Unzip(save.Bytes, Password(Text(gamingId))))]
                : [];
        }
    }

    /// <summary>The id of the newest save of a gaming; 0 for none.</summary>
    public int NewestSaveOf(int gamingId)
    {
        lock (gate)
        {
            return gamings.TryGetValue(gamingId, out var gaming) && gaming.Saves.Count > 0 ? gaming.Saves[^1].Id : 0;
        }
    }

    /// <summary>
    /// A profile of its own, with one gaming that holds the given save, padded as a played profile would be to more
    /// than the smallest download; gives their ids.
    /// </summary>
    public (int Profile, int Gaming) AddProfile(Dictionary<string, string> save)
    {
        lock (gate)
        {
            var (profile, gaming) = NewProfile();
            Dictionary<string, string> padded = new(save);
            padded.TryAdd("pad", string.Concat(Enumerable.Range(0, 40).Select(each => StringUtils.Md5Sum(Text(each)))));
            Store(gaming, ZipFile.Save(padded, Password(Text(gaming.Id))));
            return (profile, gaming.Id);
        }
    }

    /// <summary>Links a social id to a profile, as a login on another device would have.</summary>
    public void Link(string socialId, string net, int profileId)
    {
        lock (gate)
        {
            socialProfiles[(socialId, net)] = profileId;
        }
    }

    private static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);

    private static Dictionary<string, string> Unzip(byte[] bytes, string password)
    {
        var profile = new ZipFile();
        profile.Load(bytes, password);
        return profile;
    }

    private LoopbackAnswer AnswerRemote(LoopbackRequest request)
    {
        var data = request["data"];
        var mode = (ModeName)int.Parse(request["mode"], CultureInfo.InvariantCulture);
        if (request["code"] != StringUtils.Md5Sum(mode + data, remoteKey) || request["ver"] != "1" ||
            JsonObject.FromJson(data) is not { } query || query.Get("game", -1) is not (0 or GameId))
        {
            return Refuse();
        }

        if (mode == ModeName.LoadProfile)
        {
            return Download(query);
        }

        return Answered(mode, query, request) is { } result
            ? Envelope(Fault switch
            {
                Misbehaviour.HostileIds => Hostile(result),
                Misbehaviour.EmptyResult => [],
                Misbehaviour.TextValues => new JsonObject(result.Keys.Select(key => KeyValuePair.Create(key, (object?)"none"))),
                _ => result,
            })
            : HttpStatusCode.BadRequest;
    }

    private static JsonObject Hostile(JsonObject result)
    {
        foreach (var key in result.Keys.Where(key => result[key] is int or long).ToList())
        {
            result[key] = -5L;
        }

        return result;
    }

    private JsonObject? Answered(ModeName mode, JsonObject query, LoopbackRequest request) => mode switch
    {
        ModeName.Init => Register(),
        ModeName.SaveProfile => Upload(query, request.Bytes("file")),
        ModeName.UpdateData => Report(query),
        ModeName.SetID => LinkSocial(query),
        ModeName.SetGames => new() { ["set"] = "1" },
        ModeName.GetIDs => Owners(query),
        ModeName.CompleteProfileList => List(query.Get("pid", 0)),
        ModeName.CreateNewProfile => Created(NewProfile()),
        ModeName.CopyProfile => Copy(query),
        ModeName.TransferProfile => Created(NewGaming(query.Get("pid", 0)), save: 0),
        ModeName.ActiveGamingId => new() { ["id"] = profiles.GetValueOrDefault(query.Get("pid", 0))?.Max() ?? 0 },
        ModeName.DeleteProfile => profiles.Remove(query.Get("pid", 0)) ? [] : null,
        ModeName.SaveList => new() { ["saves"] = new JsonArray() },
        ModeName.AskDeviceId => new() { ["id"] = NewId() },
        ModeName.AskGamingId => new() { ["gid"] = GameId, ["id"] = NewGaming(query.Get("profile", 0)).Gaming.Id },
        _ => null,
    };

    private LoopbackAnswer Envelope(JsonObject result)
    {
        var text = result.ToJson();
        var code = Fault switch
        {
            Misbehaviour.WrongSignature => StringUtils.Md5Sum(text, "another key"),
            Misbehaviour.UpperCaseSignature => StringUtils.Md5Sum(text, remoteKey).ToUpperInvariant(),
            _ => StringUtils.Md5Sum(text, remoteKey),
        };
        var body = new JsonObject { ["result"] = text, ["code"] = code }.ToJson();
        return Fault == Misbehaviour.PartialStatus
            ? new LoopbackAnswer(HttpStatusCode.PartialContent, System.Text.Encoding.UTF8.GetBytes(body))
            : body;
    }

    private JsonObject Register()
    {
        Registrations++;
        var (profile, gaming) = NewProfile();
        return new()
        {
            ["codes"] = new JsonObject
            {
                ["device"] = NewId(),
                ["game"] = GameId,
                ["gaming"] = gaming.Id,
                ["profile"] = profile,
            },
        };
    }

    private (int Profile, RemoteGaming Gaming) NewProfile()
    {
        var profile = NewId();
        profiles[profile] = [];
        return NewGaming(profile);
    }

    private (int Profile, RemoteGaming Gaming) NewGaming(int profile)
    {
        var gaming = new RemoteGaming(NewId(), profile);
        gamings[gaming.Id] = gaming;
        profiles.GetValueOrDefault(profile)?.Add(gaming.Id);
        return (profile, gaming);
    }

    private JsonObject Created((int Profile, RemoteGaming Gaming) made, int? save = null)
    {
        JsonObject answer = new() { ["profile"] = made.Profile, ["gaming"] = made.Gaming.Id };
        if (save != null)
        {
            answer["save"] = save;
        }

        return answer;
    }

    private JsonObject? Copy(JsonObject query)
    {
        if (!gamings.TryGetValue(query.Get("aid", 0), out var from))
        {
            return null;
        }

        var made = NewProfile();
        made.Gaming.Saves.AddRange(from.Saves);
        return Created(made);
    }

    private int Store(RemoteGaming gaming, byte[] bytes)
    {
        var level = Unzip(bytes, Password(Text(gaming.Id))).GetValueOrDefault("lvl", "0");
        gaming.Saves.Add(new RemoteSave(NewId(), bytes, level, UnixNow));
        return gaming.Saves[^1].Id;
    }

    private JsonObject? Upload(JsonObject query, byte[] file) =>
        gamings.TryGetValue(query.Get("aid", 0), out var gaming) && gaming.ProfileId == query.Get("pid", 0)
            ? new() { ["id"] = Store(gaming, file) }
            : null;

    private LoopbackAnswer Download(JsonObject query)
    {
        if (!gamings.TryGetValue(query.Get("aid", 0), out var gaming) ||
            gaming.ProfileId != query.Get("pid", 0) || gaming.Saves.Count == 0)
        {
            return "";
        }

        var id = query.Get("id", 0);
        var save = id == 0 ? gaming.Saves[^1] : gaming.Saves.Find(each => each.Id == id);
        return save == null ? "" : Fault == Misbehaviour.PartialStatus
            ? new LoopbackAnswer(HttpStatusCode.PartialContent, save.Bytes)
            : Zipped(save.Bytes, Text(gaming.Id));
    }

    private JsonObject Report(JsonObject query)
    {
        LastReport = query;
        return new() { ["set"] = gamings.ContainsKey(query.Get("gid", 0)) ? "1" : "0" };
    }

    private JsonObject LinkSocial(JsonObject query)
    {
        socialProfiles[(query.Get("sid", ""), query.Get("net", ""))] = query.Get("pid", 0);
        return new() { ["set"] = "1" };
    }

    private JsonObject Owners(JsonObject query)
    {
        JsonArray owners = [];
        foreach (var ids in query.Get<JsonArray>("ids") ?? [])
        {
            foreach (var id in (ids as JsonArray ?? []).OfType<JsonObject>())
            {
                var key = (id.Get("id", ""), id.Get("net", ""));
                if (socialProfiles.TryGetValue(key, out var profile))
                {
                    owners.Add(new JsonObject { ["id"] = key.Item1, ["net"] = key.Item2, ["pid"] = profile });
                }
            }
        }

        return new() { ["ids"] = owners };
    }

    private JsonObject List(int profileId)
    {
        JsonObject data = [];
        foreach (var (id, owned) in profiles.Where(each => each.Key == profileId || profileId == 0))
        {
            JsonObject listed = [];
            foreach (var gaming in owned.Select(each => gamings[each]))
            {
                listed[Text(gaming.Id)] = new JsonObject
                {
                    ["id"] = gaming.Id,
                    ["saves"] = new JsonArray(gaming.Saves.Select(save => new JsonObject
                    {
                        ["id"] = save.Id,
                        ["level"] = save.Level,
                        ["T"] = Text(save.Time),
                    })),
                };
            }

            data[Text(id)] = new JsonObject { ["id"] = id, ["gamings"] = listed };
        }

        return new() { ["data"] = data };
    }

    private sealed record RemoteGaming(int Id, int ProfileId)
    {
        public List<RemoteSave> Saves { get; } = [];
    }

    private sealed record RemoteSave(int Id, byte[] Bytes, string Level, long Time);
}
