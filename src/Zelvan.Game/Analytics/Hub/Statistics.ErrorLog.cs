/*
 * Mirrors the log to an address that is first requested from the web host. Enabling the hub
 * subscribes to the log and asks for the address; until the answer comes, lines wait in a cache,
 * which CacheSend then drains while new lines go straight to SendData. Without a usable answer the
 * subscription and the cache are dropped. A non-null _sysurl is what marks the log as on.
 */
namespace Zelvan.SDK.Analytics;

// The remote error log: when the log-address service names an address, every line of the log is posted to it.
public partial class Statistics
{
    private const int MostCachedLines = 255;
    private const int UploadTries = 5;

    /// <summary>
    /// Guards against a second subscription, which would post each line twice.
    /// </summary>
    private static bool handeled;
    private static Queue<string>? cache = [];

    /// <summary>
    /// Admits one upload at a time; SendData holds it through its retries, so a slow line delays
    /// those waiting.
    /// </summary>
    private readonly SemaphoreSlim uploadLock = new(1);
    private string? _sysurl;

    /// <summary>True while the remote error log is on; other modules then run their self-tests.</summary>
    public static bool isFirstWaveLog => Hub?._sysurl != null;

    public static void SubscribeHandle()
    {
        if (!handeled)
        {
            handeled = true;
            Log.Written += OnLogWritten;
        }
    }

    public static void HandleLog(string logString, string stackTrace, LogLevel type)
    {
        var level = type == LogLevel.Message ? "Log" : type.ToString();
        var line = $"level: {level}\r\nMessage: {logString}\r\nTrace: {stackTrace}\r\n";
        if (isFirstWaveLog)
        {
            // While the address is unknown, lines beyond the cache's limit are dropped. Once the
            // cache is null the comparison is false, so the line is ignored.
            Hub!.UploadSysLog(line);
        }
        else if (cache?.Count < MostCachedLines)
        {
            cache.Enqueue(line);
        }
    }

    public void UnSubscribeSysLog()
    {
        Log.Written -= OnLogWritten;
        cache = null;
        _sysurl = null;
    }

    public void UploadSysLog(string? pData)
    {
        if (!string.IsNullOrEmpty(pData) && !string.IsNullOrEmpty(_sysurl))
        {
            // Not awaited, so that logging does not block on the network.
            _ = SendData(pData);
        }
    }

    /// <summary>
    /// Uploads one line after those before it, with a few retries; a line that cannot be sent is dropped.
    /// </summary>
    public async Task SendData(string pData)
    {
        await uploadLock.WaitAsync();
        try
        {
            var form = DeviceForm();
            form.Add("data", pData);
            // The address is checked before each try, so UnSubscribeSysLog also ends the retries
            // of a line already under way.
            for (var tries = 0; tries < UploadTries && _sysurl != null; tries++)
            {
                if ((await Web.Post(_sysurl, form)).Succeeded)
                {
                    break;
                }

                await Task.Delay(TimeSpan.FromSeconds(1), Time.Provider);
            }

            // Still inside the lock, so this puts a short gap between uploads.
            await Task.Delay(TimeSpan.FromMilliseconds(10), Time.Provider);
        }
        finally
        {
            uploadLock.Release();
        }
    }

    protected override void OnEnabled()
    {
        // Only the hub that OnCreated has registered takes part, so OnCreated must have run
        // before. The same test in OnDisabled keeps a duplicate from switching off the real hub's
        // log.
        if (this == instance && ServerConfig.WebHost.Length > 0)
        {
            SubscribeHandle();
            StartRoutine(GetHandleAddress());
        }
    }

    protected override void OnDisabled()
    {
        if (this == instance)
        {
            UnSubscribeSysLog();
        }
    }

    private static void OnLogWritten(LogEntry entry) => HandleLog(entry.Text, entry.StackTrace, entry.Level);

    private static WebForm DeviceForm() => new()
    {
        { "imei", NativeTools.IMEI },
        { "udid", NativeTools.IMEI },
        { "bundle", CurrentBundle.identifier },
        { "platform", CurrentBundle.platform.ToString() },
        { "version", CurrentBundle.version },
        { "revision", CurrentBundle.revision },
    };

    private IEnumerator GetHandleAddress()
    {
        yield return null;
        var request = Web.Post(ServerConfig.WebHost + "/syslog/index.php", DeviceForm());
        yield return request;
        // The body of the answer must itself be the address; any other text turns the log off.
        if (!request.Result.Succeeded || !request.Result.Text.StartsWith("http", StringComparison.Ordinal))
        {
            UnSubscribeSysLog();
            yield break;
        }

        // From here on isFirstWaveLog is true, so the build info logged next is uploaded directly
        // instead of joining the cache.
        _sysurl = request.Result.Text;
        Log.Message(CurrentBundle.fullInfo);
        StartRoutine(CacheSend());
    }

    private IEnumerator CacheSend()
    {
        yield return null;
        // Checked anew after each wait, because UnSubscribeSysLog may have set the cache to null
        // meanwhile.
        while (cache is { Count: > 0 })
        {
            UploadSysLog(cache.Dequeue());
            yield return Wait.Seconds(0.1f);
        }

        cache = null;
    }
}
