namespace Zelvan.Baker;

/// <summary>A source that cannot be used; the message tells its author why, in one line.</summary>
internal sealed class BakeException(string message) : Exception(message);
