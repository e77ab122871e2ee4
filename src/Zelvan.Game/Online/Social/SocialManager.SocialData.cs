/*
 * Holds one person's identity and the state of their level's load. Put keeps one entry per network
 * in social, and FBid is a view of the "fb" entry there. lastLoadTime and profileLoading, which
 * the manager's loading code sets, give Status together with the LoadedKey preference. The JSON
 * constructor reads what Serialize writes, and Update merges newer data into an existing person.
 */
using System.Globalization;

namespace Zelvan.SDK.Online;

public partial class SocialManager
{
    /// <summary>One person, the player or a friend: ids on each network and with the remote service, name, level.</summary>
    public sealed partial class SocialData : IDisposable
    {
        public const string FacebookNetwork = "fb";
        private const long DayLength = 86400;

        public int GamingId;
        public int ProfileId;
        public List<SocialID> social = [];
        public string name = "";
        public string? photoURL;
        public int level;
        /// <summary>
        /// Time of the last load's start; DownLoadProfile sets -1 to ask for a load, and CheckLoad
        /// starts one for a negative value.
        /// </summary>
        public long lastLoadTime;
        public bool profileLoading;

        private Texture? photo;

        public SocialData()
        {
        }

        public SocialData(JsonObject data)
        {
            social.Clear();
            GamingId = data.Get("gid", 0);
            ProfileId = data.Get("pid", 0);
            FBid = data.Get("id", "") ?? "";
            name = data.Get("name", "") ?? "";
            level = data.Get("level", 0);
            // Serialize writes "lt" as text, so it is parsed as text first; if that fails it is
            // read as a number, with 0 as the default.
            lastLoadTime = long.TryParse(data.Get("lt", "0"), NumberStyles.Integer, CultureInfo.InvariantCulture,
                out var time) ? time : data.Get("lt", 0L);
            if (data.Get<JsonArray>("sids") is { } sids)
            {
                // The full list replaces the "fb" entry just made from "id"; data without "sids"
                // keeps that single entry.
                social = [];
                foreach (var entry in sids.OfType<JsonObject>())
                {
                    SetSocialId(new SocialID(entry));
                }
            }
        }

        public event Action<SocialData, SaveStatus>? OnServerResponse;

        public string? FBid
        {
            get => GetSocialId(FacebookNetwork);
            set => SetSocialId(FacebookNetwork, value ?? "");
        }

        /// <summary>
        /// The order decides: a running load wins, then age, then the preference. With the
        /// preference set, a load 3600 seconds old gives Available and one of 90000 gives
        /// Unavailable. A time of 0 or -1 skips the age test, so the preference alone decides.
        /// </summary>
        public SaveStatus Status =>
            profileLoading ? SaveStatus.WaitingForResponse
            : lastLoadTime >= 1 && Clocks.time - lastLoadTime > DayLength ? SaveStatus.Unavailable
            : Preferences.Has(LoadedKey) ? SaveStatus.Available
            : SaveStatus.Unavailable;

        /// <summary>The preference that marks a friend whose level came from the profile server.</summary>
        public string LoadedKey => "friend_" + CacheId;

        public string? GetSocialId(string pNetWork) => social.Find(entry => entry.networkName == pNetWork)?.id;

        /// <summary>
        /// The copy is stored only for a network new to this person, so that two people never share
        /// one entry through this call; otherwise just the id text is taken over.
        /// </summary>
        public void SetSocialId(SocialID pId) => Put(pId.networkName, pId.id, copy: pId.Copy());

        public void SetSocialId(string pWrapperName, string pId) => Put(pWrapperName, pId, null);

        public void SetSocialId(SocialWrapper pWrapper, string pId) => Put(pWrapper.GetName(), pId, null);

        public bool HaveID(string pID) => social.Exists(entry => entry.id == pID);

        /// <summary>
        /// Null rather than an empty array lets Serialize leave the key out and UpdateIDs skip the
        /// friend.
        /// </summary>
        public JsonArray? GETSocials() => social.Count == 0 ? null : [.. social.Select(entry => entry.Serialize())];

        /// <summary>Takes a newer name and ids, and remote ids that this person lacks; keeps level and photo.</summary>
        public void Update(SocialData? pData)
        {
            if (pData == null)
            {
                return;
            }

            if (!string.IsNullOrEmpty(pData.name))
            {
                name = pData.name;
            }

            for (var i = pData.social.Count - 1; i >= 0; i--)
            {
                SetSocialId(pData.social[i]);
            }

            // A remote id only fills a gap: a person with 5 keeps it when the newer data says 9,
            // and one with 0 takes the 9.
            if (pData.GamingId > 0 && GamingId <= 0)
            {
                GamingId = pData.GamingId;
            }

            if (pData.ProfileId > 0 && ProfileId <= 0)
            {
                ProfileId = pData.ProfileId;
            }
        }

        public JsonObject Serialize()
        {
            JsonObject data = new() { ["id"] = FBid, ["name"] = name };
            if (GamingId > 0)
            {
                data["gid"] = GamingId;
            }

            if (ProfileId > 0)
            {
                data["pid"] = ProfileId;
            }

            // Only a finished load less than a day old is saved. A pending -1, a stale time or one
            // of a load still running is left out and reads back as 0.
            if (lastLoadTime > 0 && Clocks.time - lastLoadTime < DayLength && !profileLoading)
            {
                data["lt"] = lastLoadTime.ToString(CultureInfo.InvariantCulture);
            }

            if (level > 0)
            {
                data["level"] = level;
            }

            if (GETSocials() is { } sids)
            {
                data["sids"] = sids;
            }

            return data;
        }

        public void Dispose()
        {
            // The photo goes the same delayed way as in the finalizer, which then has nothing left
            // to do and is suppressed.
            DropPhotoLater();
            GC.SuppressFinalize(this);
        }

        /// <summary>
        /// LoadLevel calls this after each load that ends, failed ones included, once
        /// profileLoading is false, so listeners get the settled status.
        /// </summary>
        internal void Answer(SaveStatus status) => OnServerResponse.Execute(this, status);

        private void Put(string network, string id, SocialID? copy)
        {
            if (social.Find(entry => entry.networkName == network) is { } known)
            {
                known.id = id;
            }
            else
            {
                social.Add(copy ?? new SocialID(id, network));
            }
        }
    }
}
