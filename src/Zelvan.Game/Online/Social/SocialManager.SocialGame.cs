namespace Zelvan.SDK.Online;

public partial class SocialManager
{
    /// <summary>A game of the player's on a network, with the player's id within it.</summary>
    public sealed class SocialGame
    {
        public string? name;
        public string? gameId;
        public SocialID socialID = new();

        public JsonObject Serialize() => new()
        {
            ["name"] = name,
            ["social"] = socialID.Serialize(),
            ["gameId"] = gameId,
        };
    }
}
