namespace Zelvan.TestKit;

/// <summary>How a <see cref="LoopbackProfiles"/> answers wrongly, for every request until it is told otherwise.</summary>
public enum Misbehaviour
{
    None,

    /// <summary>Signs answers with another key.</summary>
    WrongSignature,

    /// <summary>Signs answers correctly, in upper-case hexadecimal.</summary>
    UpperCaseSignature,

    /// <summary>Sends a sound answer with the status 206.</summary>
    PartialStatus,
    ServerError,

    /// <summary>Sends only the first half of a zipped profile.</summary>
    CutZip,

    /// <summary>Sends a zipped profile with its middle overwritten.</summary>
    CorruptZip,

    /// <summary>Sends a zipped profile that unpacks to 256 MB.</summary>
    Bomb,

    /// <summary>Signs answers correctly whose ids are all -5.</summary>
    HostileIds,

    /// <summary>Signs correctly a result that holds nothing.</summary>
    EmptyResult,

    /// <summary>Signs correctly a result whose every value is the text "none".</summary>
    TextValues,

    /// <summary>Sends half of an answer of 64 KB and closes the connection.</summary>
    BrokenOff,

    /// <summary>Sends 50 MB of zeros.</summary>
    Huge,

    /// <summary>Sends 50 MB of zeros in chunks, without saying the length first.</summary>
    HugeChunked,

    /// <summary>Answers nothing, so the client waits until its time-out.</summary>
    Stall,

    /// <summary>Sends a page of HTML, as a network that wants a login does.</summary>
    NotJson,
}
