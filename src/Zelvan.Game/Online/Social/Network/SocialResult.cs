namespace Zelvan.SDK.Online;

/// <summary>What the network answered: an error, a cancellation or the raw text of a result.</summary>
public sealed record SocialResult(string? Error = null, string? RawResult = null, bool Cancelled = false)
{
    public JsonObject? Json => JsonObject.FromJson(RawResult);
}
