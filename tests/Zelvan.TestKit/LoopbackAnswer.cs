using System.Net;
using System.Text;

namespace Zelvan.TestKit;

/// <summary>What a <see cref="LoopbackServer"/> sends back.</summary>
public sealed record LoopbackAnswer(
    HttpStatusCode Status, byte[]? Body, long Zeros = 0, bool IsChunked = false, bool IsBrokenOff = false)
{
    /// <summary>Leaves the client waiting until it gives up.</summary>
    public static LoopbackAnswer Silence { get; } = new(default, null);

    /// <summary>
    /// That many zero bytes, written as the client reads them: an answer of tens of megabytes made whole first took
    /// the server so long on a loaded machine that the client's time-out passed before it had sent a byte.
    /// </summary>
    public static LoopbackAnswer ZerosOf(long length) => new(HttpStatusCode.OK, [], length);

    /// <summary>That many zero bytes in chunks, with no length said beforehand, as a streaming server sends.</summary>
    public static LoopbackAnswer ChunkedZerosOf(long length) => new(HttpStatusCode.OK, [], length, IsChunked: true);

    /// <summary>Says the length of the whole body, sends the first half of it and closes the connection.</summary>
    public static LoopbackAnswer BrokenOff(byte[] body) => new(HttpStatusCode.OK, body, IsBrokenOff: true);

    public static implicit operator LoopbackAnswer(string text) => Encoding.UTF8.GetBytes(text);

    public static implicit operator LoopbackAnswer(byte[] bytes) => new(HttpStatusCode.OK, bytes);

    public static implicit operator LoopbackAnswer(HttpStatusCode status) => new(status, []);
}
