using System.Globalization;

namespace Zelvan.SDK.Analytics;

/// <summary>Takes the remote values from a JSON object in a local file; without the file there are none.</summary>
public sealed class RemoteValuesFile(string path) : IRemoteValues
{
    public async Task<IReadOnlyDictionary<string, string>> Fetch()
    {
        JsonObject? values = File.Exists(path) ? JsonObject.FromJson(await File.ReadAllTextAsync(path)) : [];
        return values?.ToDictionary(
                pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "")
            ?? throw new InvalidDataException($"{path} holds no JSON object");
    }
}
