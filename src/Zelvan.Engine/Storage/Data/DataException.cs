namespace Zelvan.Engine;

/// <summary>A mistake in a data file; the message begins with the file and line.</summary>
public sealed class DataException(string file, long line, string problem, Exception? cause = null)
    : Exception(FormattableString.Invariant($"{file}:{line}: {problem}"), cause);
