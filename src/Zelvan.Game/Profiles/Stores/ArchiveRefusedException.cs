namespace Zelvan.SDK.Profiles;

/// <summary>An archive would unpack to more than the game takes, and is refused before it costs the memory.</summary>
internal sealed class ArchiveRefusedException(string reason) : Exception(reason);
