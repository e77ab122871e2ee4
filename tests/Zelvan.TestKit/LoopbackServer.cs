/*
 * Accepts connections on one background thread and gives each its own thread, which reads a single
 * request, queues it, asks Answer for a reply and writes that out by hand as HTTP/1.1. Working on
 * the raw stream lets a reply be cut short, sent in chunks or withheld. Tests read Requests while
 * those threads add to it, so the shared collections are concurrent ones. Dispose ends the
 * accepting loop and any open conversation by closing the sockets under them.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zelvan.TestKit;

/// <summary>A real HTTP server on this machine that records requests and answers as the test says.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 makes the system pick a free port, which can be read only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<LoopbackRequest> requests = [];
    private readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer(Func<LoopbackRequest, LoopbackAnswer>? answer = null)
    {
        // Set before the accepting thread starts, so that no request finds it null.
        Answer = answer ?? (_ => "");
        listener.Start();
        Address = FormattableString.Invariant($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}");
        new Thread(Serve) { IsBackground = true }.Start();
    }

    /// <summary>Scheme, host and port, without a closing slash.</summary>
    public string Address { get; }

    /// <summary>
    /// Gives a text, bytes, a status code or <see cref="LoopbackAnswer.Silence"/>; runs on the server's thread.
    /// </summary>
    public Func<LoopbackRequest, LoopbackAnswer> Answer { get; set; }

    public IReadOnlyList<LoopbackRequest> Requests => [.. requests];

    public void Dispose()
    {
        listener.Dispose();
        clients.ToList().ForEach(client => client.Dispose());
    }

    private static LoopbackRequest ReadRequest(Stream stream)
    {
        var start = ReadLine(stream).Split(' ');
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        // The blank line that ends the headers splits into one part, not two, which stops the
        // loop.
        while (ReadLine(stream).Split(':', 2) is [var name, var value])
        {
            headers[name] = value.Trim();
        }

        var body = new byte[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        stream.ReadExactly(body);
        return new LoopbackRequest(start[0], start[1], headers.GetValueOrDefault("Content-Type", ""), body);
    }

    /// <summary>
    /// Drops the closing carriage return with the trailing spaces. At the end of the stream
    /// ReadByte gives -1, and the exception thrown then is an IOException, which Converse catches.
    /// </summary>
    private static string ReadLine(Stream stream)
    {
        var line = new StringBuilder();
        for (int next; (next = stream.ReadByte()) != '\n';)
        {
            line.Append(next >= 0 ? (char)next : throw new EndOfStreamException());
        }

        return line.ToString().TrimEnd();
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                var client = listener.AcceptTcpClient();
                clients.Add(client);
                new Thread(() => Converse(client)) { IsBackground = true }.Start();
            }
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // The server was disposed.
        }
    }

    private void Converse(TcpClient client)
    {
        try
        {
            var stream = client.GetStream();
            var request = ReadRequest(stream);
            // Queued before Answer runs, so a request is on record even if its reply is withheld.
            requests.Enqueue(request);
            // Without a Body nothing is written, and the connection stays open until Dispose.
            if (Answer(request) is { Body: { } body, Status: var status, Zeros: var zeros } answer)
            {
                var isChunked = answer.IsChunked;
                var length = isChunked
                    ? "Transfer-Encoding: chunked"
                    : FormattableString.Invariant($"Content-Length: {body.Length + zeros}");
                var head = FormattableString.Invariant(
                    $"HTTP/1.1 {(int)status} {status}\r\n{length}\r\nConnection: close\r\n\r\n");
                // The head still states the full length: of 65,536 bytes promised, 32,768 are sent
                // before the connection closes.
                var sent = answer.IsBrokenOff ? body[..(body.Length / 2)] : body;
                stream.Write([.. Encoding.ASCII.GetBytes(head), .. sent]);
                if (answer.IsBrokenOff)
                {
                    client.Dispose();
                    return;
                }

                // One buffer serves all the zeros: 50 << 20 of them take 800 writes of 65,536
                // bytes, each headed "10000" in hexadecimal when chunked. A smaller remainder
                // makes a shorter last write.
                var chunk = new byte[64 << 10];
                for (var left = zeros; left > 0; left -= chunk.Length)
                {
                    var size = (int)Math.Min(left, chunk.Length);
                    Write(stream, isChunked ? FormattableString.Invariant($"{size:x}\r\n") : "");
                    stream.Write(chunk, 0, size);
                    Write(stream, isChunked ? "\r\n" : "");
                }

                Write(stream, isChunked ? "0\r\n\r\n" : "");
                client.Dispose();
            }
        }
        catch (Exception error) when (error is IOException or InvalidOperationException)
        {
            // The client gave up, or the server was disposed.
        }
    }

    private static void Write(Stream stream, string text) => stream.Write(Encoding.ASCII.GetBytes(text));
}
