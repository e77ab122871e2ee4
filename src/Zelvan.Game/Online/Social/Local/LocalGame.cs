namespace Zelvan.SDK.Online;

/// <summary>A game of the local network's account.</summary>
public class LocalGame
{
    public string appId = "";
    public string name = "";

    /// <summary>The account's id within that game.</summary>
    public string scopedId = "";
}
