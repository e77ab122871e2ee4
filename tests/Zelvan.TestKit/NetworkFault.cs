namespace Zelvan.TestKit;

/// <summary>How a <see cref="FaultyNetwork"/> answers.</summary>
public enum NetworkFault
{
    /// <summary>Answers every request with an error.</summary>
    Error,

    /// <summary>Never answers.</summary>
    Silence,

    /// <summary>Answers with text that is no person, list or picture.</summary>
    Rubbish,
}
