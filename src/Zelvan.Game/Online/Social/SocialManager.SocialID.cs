/*
 * Pairs a person's id with the name of its network and converts the pair to and from JSON under
 * the keys "id" and "net"; a key that is missing reads as an empty string.
 */
namespace Zelvan.SDK.Online;

public partial class SocialManager
{
    /// <summary>A person's id on one network.</summary>
    public sealed class SocialID
    {
        public string id = "";
        public string networkName = "";

        public SocialID()
        {
        }

        public SocialID(string pId, string pNetworkName) => (id, networkName) = (pId, pNetworkName);

        public SocialID(JsonObject data)
            : this(data.Get("id", "") ?? "", data.Get("net", "") ?? "")
        {
        }

        public SocialID Copy() => new(id, networkName);

        public JsonObject Serialize() => new() { ["id"] = id, ["net"] = networkName };
    }
}
