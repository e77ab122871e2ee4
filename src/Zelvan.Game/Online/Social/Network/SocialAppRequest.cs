namespace Zelvan.SDK.Online;

/// <summary>What the request dialog asks the player to send to friends.</summary>
public sealed record SocialAppRequest(
    string Message,
    IReadOnlyList<string>? To,
    IReadOnlyList<string>? Filters,
    IReadOnlyList<string>? ExcludeIds,
    int? MaxRecipients,
    string Data,
    string Title);
