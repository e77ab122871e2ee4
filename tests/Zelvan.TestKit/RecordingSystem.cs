/*
 * Answers the game's questions about the system from properties that a test may set, and notes the
 * links and apps it is asked to open, without touching the real machine.
 */
namespace Zelvan.TestKit;

/// <summary>An operating system that a test describes, and that notes what the game asks of it.</summary>
public sealed class RecordingSystem : IOperatingSystem
{
    public PlatformType Platform { get; set; } = PlatformType.FAKE;

    public DeviceInfo Device { get; set; } =
        new() { Model = "Test", OperatingSystem = "Test OS 1.0", Language = "English" };

    public string DeviceId { get; set; } = "test-device";

    /// <summary>
    /// 1 &lt;&lt; 30 bytes is 1 GiB.
    /// </summary>
    public long FreeBytes { get; set; } = 1L << 30;

    public HashSet<string> Installed { get; } = [];

    public List<string> Opened { get; } = [];

    public List<string> Launched { get; } = [];

    public void Open(Uri link) => Opened.Add(link.OriginalString);

    /// <summary>
    /// A copy, so later changes to Installed leave a set already handed out as it was.
    /// </summary>
    public IReadOnlySet<string> InstalledApps() => Installed.ToHashSet();

    /// <summary>
    /// An app that is not installed is noted too, though the result is then false.
    /// </summary>
    public bool Launch(string app)
    {
        Launched.Add(app);
        return Installed.Contains(app);
    }

    public long FreeSpace() => FreeBytes;
}
