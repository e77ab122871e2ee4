namespace Zelvan.SDK.Online;

/// <summary>The made-up people of the local social network: the account that signs in and its friends.</summary>
public class LocalNetworkData : DataAssetInstance<LocalNetworkData>
{
    public string appId = "";
    public LocalPerson account = new();
    public List<LocalPerson> friends = [];

    /// <summary>The other games of the account, each with the account's id within it.</summary>
    public List<LocalGame> games = [];

    public LocalPerson? Find(string id) =>
        account.id == id ? account : friends.Find(friend => friend.id == id);
}
