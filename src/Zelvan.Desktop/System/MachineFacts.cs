/*
 * Gathers a description of the machine from the runtime, the environment and, where it exists, the
 * processor file. A missing processor name falls back to the architecture.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Zelvan.SDK.Core;
namespace Zelvan.Desktop;

/// <summary>Describes this computer for issue reports.</summary>
internal static class MachineFacts
{
    private const string ProcessorFile = "/proc/cpuinfo";

    /// <summary>
    /// Shifting by 20 bits turns bytes into units of 1,048,576, so 8,589,934,592 bytes give 8192.
    /// </summary>
    public static DeviceInfo Read() => new()
    {
        Model = RuntimeInformation.RuntimeIdentifier,
        Name = Environment.MachineName,
        Type = "Desktop",
        Processor = ProcessorFact("model name") ?? RuntimeInformation.ProcessArchitecture.ToString(),
        ProcessorMegahertz = (int)ExSystemObject.Cast<double>(ProcessorFact("cpu MHz")),
        MemoryMegabytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20,
        OperatingSystem = RuntimeInformation.OSDescription,
        Language = CultureInfo.InstalledUICulture.EnglishName,
        Installer = IsSet("FLATPAK_ID") ? "flatpak" : IsSet("SNAP") ? "snap" : null,
    };

    private static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is not null;

    /// <summary>
    /// Splits at the first colon only, so a value may hold colons itself. The first matching line
    /// wins, and null means no file or no such line.
    /// </summary>
    private static string? ProcessorFact(string name) =>
        (File.Exists(ProcessorFile) ? File.ReadLines(ProcessorFile) : [])
            .Select(line => line.Split(':', 2, StringSplitOptions.TrimEntries))
            .FirstOrDefault(fact => fact.Length == 2 && fact[0] == name)?[1];
}
