using System.Text;

namespace Zelvan.SDK.Network;

/// <summary>What came back for a request; it succeeded when there was neither a network nor an HTTP error.</summary>
public readonly record struct WebAnswer(bool Succeeded, byte[] Bytes)
{
    public static WebAnswer Failure => new(false, []);

    public string Text => Encoding.UTF8.GetString(Bytes);
}
