namespace Zelvan.SDK.Core;

/// <summary>A machine's facts for issue reports; what the system does not tell is empty or 0.</summary>
public sealed record DeviceInfo
{
    public string Model { get; init; } = "";

    public string Name { get; init; } = "";

    public string Type { get; init; } = "";

    public string Processor { get; init; } = "";

    public int ProcessorMegahertz { get; init; }

    public long MemoryMegabytes { get; init; }

    public long VideoMemoryMegabytes { get; init; }

    public string OperatingSystem { get; init; } = "";

    public string Language { get; init; } = "";

    /// <summary>The store that installed the game, or null.</summary>
    public string? Installer { get; init; }
}
