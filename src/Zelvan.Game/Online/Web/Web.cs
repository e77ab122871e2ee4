using System.Runtime.CompilerServices;

namespace Zelvan.SDK.Online;

/// <summary>Web requests that never throw; with no address they fail at once and send nothing.</summary>
public static class Web
{
    private const float DefaultTimeout = 60;

    /// <summary>A larger answer is a network error: nothing that the game asks for comes near it.</summary>
    public const int MostBytes = 16 << 20;

    // Addresses refused for their scheme, each said in the log once.
    private static readonly HashSet<string> Refused = [];

    [ProcessWide]
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    /// <param name="service">Names the service in the log line of a failure; null sends without logging any.</param>
    public static Task<WebAnswer> Get(
        string? address, float timeoutSeconds = DefaultTimeout, string? service = null) =>
        Request(address, null, timeoutSeconds, service);

    /// <param name="service">Names the service in the log line of a failure; null sends without logging any.</param>
    public static Task<WebAnswer> Post(
        string? address, WebForm form, float timeoutSeconds = DefaultTimeout, string? service = null) =>
        Request(address, form, timeoutSeconds, service);

    /// <summary>
    /// Logs, once, an answer that came but cannot be used, with the service, the address without its query and what
    /// was wrong; never what the answer or the request held.
    /// </summary>
    public static void Refuse(string service, WebAnswer answer, string kind) =>
        Log.Warning($"{service}: {(answer.Address.Length > 0 ? answer.Address : "(no address)")} {kind}");

    /// <summary>A picture from the web; null when none came or it is no image.</summary>
    public static async Task<Texture?> GetImage(string? address, float timeoutSeconds = DefaultTimeout) =>
        await Get(address, timeoutSeconds) is { Succeeded: true, Bytes: { Length: > 0 } bytes }
            ? Texture.Decode(bytes)
            : null;

    /// <summary>Whether requests to the address would be sent at all: https, or plain http to this machine.</summary>
    public static bool HasAddress(string? address) => Parse(address) != null;

    /// <summary>An address as it may be logged: without its query and its credentials.</summary>
    public static string Shown(string? address) => Uri.TryCreate(address, UriKind.Absolute, out var uri)
        ? uri.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
        : "(no address)";

    // Profiles and signatures travel in these requests, so only an encrypted connection carries them off the machine.
    private static Uri? Parse(string? address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return null;
        }

        if (uri.Scheme == Uri.UriSchemeHttps || uri.IsLoopback)
        {
            return uri;
        }

        var shown = uri.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped);
        lock (Refused)
        {
            if (Refused.Add(shown))
            {
                Log.Warning($"Web: {shown} is not https and not on this machine, so nothing is sent to it");
            }
        }

        return null;
    }

    // Without an address nothing of the HTTP client is loaded, which a caller that names none, as every one does with
    // the shipped settings, would otherwise have loaded with its own code.
    private static Task<WebAnswer> Request(string? address, WebForm? form, float timeoutSeconds, string? service) =>
        Parse(address) is { } uri ? Send(uri, form, timeoutSeconds, service) : Task.FromResult(WebAnswer.Failure);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static async Task<WebAnswer> Send(Uri uri, WebForm? form, float timeoutSeconds, string? service)
    {
        var failed = WebAnswer.Failure with { Address = Shown(uri.OriginalString) };
        var method = form is null ? HttpMethod.Get : HttpMethod.Post;
        using var request = new HttpRequestMessage(method, uri) { Content = form?.ToContent() };
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds), Time.Provider);
        string kind;
        try
        {
            using var response = await Client.Value
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            var body = await ReadBounded(response.Content, timeout.Token).ConfigureAwait(false);
            var answer = body == null ? failed : failed with { Status = (int)response.StatusCode, Bytes = body };
            kind = body == null ? $"sent an answer larger than {MostBytes >> 20} MB"
                : answer.IsHttpError ? $"answered with the status {answer.Status}"
                : "";
            if (kind.Length == 0)
            {
                return answer;
            }

            failed = answer;
        }
        catch (OperationCanceledException)
        {
            kind = FormattableString.Invariant($"gave no whole answer within {timeoutSeconds} s");
        }
        catch (HttpRequestException error)
        {
            kind = $"could not be reached ({error.HttpRequestError})";
        }
        catch (IOException)
        {
            kind = "broke off its answer";
        }

        if (service != null)
        {
            Refuse(service, failed, kind);
        }

        return failed;
    }

    private static async Task<byte[]?> ReadBounded(HttpContent content, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > MostBytes)
        {
            return null;
        }

        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var body = new MemoryStream();
        var buffer = new byte[81920];
        for (int read; (read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0;)
        {
            if (body.Length + read > MostBytes)
            {
                return null;
            }

            body.Write(buffer, 0, read);
        }

        return body.ToArray();
    }
}
