namespace Zelvan.SDK.Network;

/// <summary>Web requests that never throw; with no address they fail at once and send nothing.</summary>
public static class Web
{
    private const float DefaultTimeout = 60;

    [ProcessWide]
    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = Timeout.InfiniteTimeSpan });

    public static Task<WebAnswer> Get(string? address, float timeoutSeconds = DefaultTimeout) =>
        Send(HttpMethod.Get, address, null, timeoutSeconds);

    public static Task<WebAnswer> Post(string? address, WebForm form, float timeoutSeconds = DefaultTimeout) =>
        Send(HttpMethod.Post, address, form, timeoutSeconds);

    /// <summary>An address as it may be logged: without its query and its credentials.</summary>
    public static string Shown(string? address) =>
        Parse(address)?.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
        ?? "(no address)";

    private static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    private static async Task<WebAnswer> Send(HttpMethod method, string? address, WebForm? form, float timeoutSeconds)
    {
        if (Parse(address) is not { } uri)
        {
            return WebAnswer.Failure;
        }

        using var request = new HttpRequestMessage(method, uri) { Content = form?.ToContent() };
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds), Time.Provider);
        try
        {
            using var response = await Client.Value.SendAsync(request, timeout.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(timeout.Token).ConfigureAwait(false);
            return new WebAnswer(response.IsSuccessStatusCode, body);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or IOException)
        {
            return WebAnswer.Failure;
        }
    }
}
