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
    /// </summary>
    private static async Task<T> Attempts<T>(Func<Task<WebAnswer>> send, Func<JsonObject, T> read, T failure)
    {
        try
        {
            for (var attempt = 1; attempt < repeatCount && RemoteConfig.HasHost; attempt++)
            {
                if (ProcessAnswer(await send()) is { } answer)
                {
                    return read(answer);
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
    private static int Id(JsonObject answer, string key)
    {
        var id = answer.Get(key, 0);
        if (id < 0 || (id == 0 && answer.GetValueOrDefault(key) is not (null or 0L)))
        {
            var given = $"{answer.GetValueOrDefault(key)}";
            given = given[..Math.Min(given.Length, 24)];
            Log.Warning($"{RemoteAPI.Service}: a signed answer gave \"{key}\" as {given}, which is no id");
        }

        return id;
    }

    private static bool IsSet(JsonObject answer) => answer.Get<string>("set") == "1";
}
