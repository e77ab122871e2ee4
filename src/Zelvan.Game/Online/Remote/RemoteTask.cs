namespace Zelvan.SDK.Online;

/// <summary>
/// The operations of the remote profile service, each tried twice, each ending in a result or a plain failure value.
/// </summary>
public static partial class RemoteTask
{
    public const int repeatTimeOut = 1000;
    public const int repeatCount = 3;

    /// <summary>The "result" of an answer whose signature holds; null for anything else.</summary>
    public static JsonObject? ProcessAnswer(WebAnswer request)
    {
        // The transport has logged its own failures.
        if (!request.Succeeded)
        {
            return null;
        }

        var envelope = JsonObject.FromJson(request.Text);
        var result = envelope?.GetValueOrDefault("result") as string;
        var kind = request.Status is 206 or 203 ? $"answered with the status {request.Status}, which no answer has"
            : envelope == null ? "sent an answer that is no JSON object"
            : result == null ? "sent an answer without a result"
            : envelope.Get<string>("code") != RemoteAPI.Sign(result, ModeName.None) ? "sent a result whose signature does not hold"
            : null;
        var answer = kind == null ? JsonObject.FromJson(result) : null;
        if (kind == null && answer == null)
        {
            kind = "sent a signed result that is no JSON object";
        }

        if (kind != null)
        {
            Web.Refuse(RemoteAPI.Service, request, kind);
        }

        return answer;
    }

    /// <summary>
    /// Sends until an answer is accepted, at most twice, with a pause after each failure; without a host, not at all.
    /// A result that lacks what is read, or holds it in another shape, gives what was read, and is logged.
    /// </summary>
    private static async Task<T> Attempts<T>(
        Func<Task<WebAnswer>> send, Func<JsonObject, (T Value, string? Fault)> read, T failure)
    {
        try
        {
            for (var attempt = 1; attempt < repeatCount && RemoteConfig.HasHost; attempt++)
            {
                var sent = await send();
                if (ProcessAnswer(sent) is { } answer)
                {
                    var (value, fault) = read(answer);
                    if (fault != null)
                    {
                        Web.Refuse(RemoteAPI.Service, sent, fault);
                    }

                    return value;
                }

                await Pause();
            }
        }
        catch (Exception error)
        {
            // The callers change nothing on a failure, and the remote copy is only ever a spare.
            Log.Warning("Remote: request ended by " + error.GetType().Name);
        }

        return failure;
    }

    private static Task Pause() => Task.Delay(TimeSpan.FromMilliseconds(repeatTimeOut), Time.Provider);

    // 0 is the service's "none"; anything else below 1 is no id, and the callers keep none of it.
    private static (int Value, string? Fault) Id(JsonObject answer, string key)
    {
        var id = answer.Get(key, 0);
        var given = answer.GetValueOrDefault(key);
        if (given == null)
        {
            return (id, Without(key));
        }

        var shown = $"{given}";
        shown = shown[..Math.Min(shown.Length, 24)];
        var isNoId = id < 0 || (id == 0 && given is not 0L);
        return (id, isNoId ? $"sent a signed result whose \"{key}\" is {shown}, which is no id" : null);
    }

    // The service answers "1" for done and "0" for not done.
    private static (bool Value, string? Fault) IsSet(JsonObject answer) => answer.Get<string>("set") switch
    {
        "1" => (true, null),
        "0" => (false, null),
        _ => (false, "sent a signed result whose \"set\" is neither 1 nor 0"),
    };

    private static string Without(string key) => $"sent a signed result without a readable \"{key}\"";
}
