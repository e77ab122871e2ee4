using System.Net;

namespace Zelvan.TestKit;

public sealed partial class LoopbackProfiles
{
    private readonly Dictionary<string, OlderProfile> older = [];

    /// <summary>What the older server holds for a user id, unzipped; null for nothing.</summary>
    public Dictionary<string, string>? OlderProfileOf(string userId)
    {
        lock (gate)
        {
            return older.TryGetValue(userId, out var stored) ? Unzip(stored.Bytes, Password(userId)) : null;
        }
    }

    /// <summary>
    /// Keeps a profile for a user id as if uploaded at the given Unix time, with the level that the upload named.
    /// </summary>
    public void PutOlder(string userId, Dictionary<string, string> profile, long savedAt, string? level = null)
    {
        lock (gate)
        {
            older[userId] = new OlderProfile(ZipFile.Save(profile, Password(userId)), savedAt,
                level ?? profile.GetValueOrDefault("lvl", "0"));
        }
    }

    private static readonly StoreParamName[] Signed = Enum.GetValues<StoreParamName>();

    private LoopbackAnswer AnswerOlder(LoopbackRequest request)
    {
        var fields = request.FieldNames.ToHashSet();
        var mode = request["mode"];
        var signed = mode + string.Concat(Signed.Select(name => name.ToString()).Where(fields.Contains)
            .Select(name => request[name]));
        if (!fields.Contains("userID") || request["code"] != StringUtils.Md5Sum(signed, olderKey))
        {
            return Refuse();
        }

        var user = request["userID"];
        older.TryGetValue(user, out var stored);
        switch (mode)
        {
            case "FILE":
                return stored == null ? "+" : Zipped(stored.Bytes, user);
            case "SAVE":
                older[user] = new OlderProfile(request.Bytes("file"), UnixNow, request["Level"]);
                return "";
            case "DROP":
                older.Remove(user);
                return "";
            case "PROFILE":
                return "/profiles/" + Uri.EscapeDataString(user);
            case "CLOUD":
                return stored == null ? "-" : FormattableString.Invariant($"{UnixNow}:{stored.SavedAt}:{stored.Level}");
            default:
                return HttpStatusCode.BadRequest;
        }
    }

    private sealed record OlderProfile(byte[] Bytes, long SavedAt, string Level);
}
