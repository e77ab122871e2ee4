namespace Zelvan.SDK.Online;

/// <summary>The link that opened the app, as the network reports it.</summary>
public sealed record SocialAppLink(string? RawResult, string? Url);
