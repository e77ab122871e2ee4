using System.Text;

namespace Zelvan.SDK.Online;

/// <summary>What came back for a request; it succeeded when there was neither a network nor an HTTP error.</summary>
/// <param name="Status">The HTTP status code; 0 when no answer came.</param>
/// <param name="Address">Where the request went, as it may be logged: without its query.</param>
public readonly record struct WebAnswer(int Status, byte[] Bytes, string Address = "")
{
    public static WebAnswer Failure => new(0, []);

    public bool Succeeded => Status is >= 200 and < 300;

    /// <summary>The server answered, with a status that is not a success.</summary>
    public bool IsHttpError => Status != 0 && !Succeeded;

    /// <summary>No answer came: no address, no connection, a time-out, or an answer too large to take.</summary>
    public bool IsNetworkError => Status == 0;

    public string Text => Encoding.UTF8.GetString(Bytes);
}
