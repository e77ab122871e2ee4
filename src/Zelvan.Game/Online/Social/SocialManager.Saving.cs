/*
 * Saves the friends, the connected networks and the player as JSON and restores them. Deserialize
 * rebuilds the friends list from new entries, then moves photos over from the old entries of the
 * same people, so they need not be loaded again.
 */
namespace Zelvan.SDK.Online;

public partial class SocialManager
{
    public override JsonObject Serialize()
    {
        JsonObject data = new() { ["friends"] = new JsonArray(friends.Select(friend => friend.Serialize())) };
        if (SocialConnected.Count > 0)
        {
            data["soc"] = new JsonArray(SocialConnected);
        }

        if (player != null)
        {
            data["pl"] = player.Serialize();
        }

        return data;
    }

    public override void Deserialize(JsonObject? _data)
    {
        // Only the current player's data may replace these static lists; a visited friend's data
        // is ignored.
        if (!Player.IsCurrent() || _data == null)
        {
            return;
        }

        if (_data.Get<JsonArray>("soc") is { } connected)
        {
            SocialConnected = [.. connected.OfType<string>()];
        }

        var old = friends.ToList();
        friends.Clear();
        // The cached bot entry belongs to the cleared list; the Bot property looks it up anew.
        bot = null;
        foreach (var entry in _data.Get<JsonArray>("friends")?.OfType<JsonObject>() ?? [])
        {
            friends.Add(new SocialData(entry));
        }

        foreach (var friend in friends)
        {
            if (old.Find(each => IsSamePerson(each, friend)) is { Photo: { } photo } previous)
            {
                // The old entry lets go first, or its finalizer would destroy the photo that the
                // new entry now shows.
                previous.ReleasePhotoReference();
                friend.Photo = photo;
            }
        }

        if (_data.Get<JsonObject>("pl") is { } own)
        {
            player = new SocialData(own);
        }
    }

    /// <summary>Entries of one person: a remote profile id above 0 or an "fb" id that is not empty, in common.</summary>
    private static bool IsSamePerson(SocialData one, SocialData other) =>
        (one.ProfileId > 0 && one.ProfileId == other.ProfileId) ||
        (one.FBid is { Length: > 0 } id && id == other.FBid);
}
