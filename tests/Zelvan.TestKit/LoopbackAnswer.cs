using System.Net;
using System.Text;

namespace Zelvan.TestKit;

/// <summary>What a <see cref="LoopbackServer"/> sends back.</summary>
public sealed record LoopbackAnswer(HttpStatusCode Status, byte[]? Body)
{
    /// <summary>Leaves the client waiting until it gives up.</summary>
    public static LoopbackAnswer Silence { get; } = new(default, null);

    public static implicit operator LoopbackAnswer(string text) => Encoding.UTF8.GetBytes(text);

    public static implicit operator LoopbackAnswer(byte[] bytes) => new(HttpStatusCode.OK, bytes);

    public static implicit operator LoopbackAnswer(HttpStatusCode status) => new(status, []);
}
