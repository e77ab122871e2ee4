/*
 * Carries one language's texts as an array of pairs sorted by key, and turns it into the
 * dictionary used for lookups.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Every text of one language, by lower-case key.</summary>
public class LocalizationTable : Asset
{
    public LanguageCode languageCode;
    public Translation[] tableList = [];

    public LanguageCode LanguageCode => languageCode;

    /// <summary>
    /// Builds a new dictionary on each call, and throws if a key occurs twice.
    /// </summary>
    public Dictionary<string, string> Get() => tableList.ToDictionary(pair => pair.Key, pair => pair.Value);

    public void Set(IReadOnlyDictionary<string, string>? map)
    {
        // A null map empties the table.
        tableList = map?.Select(pair => new Translation { Key = pair.Key, Value = pair.Value }).ToArray() ?? [];
        Array.Sort(tableList, Comparison);
    }

    private static int Comparison(Translation _l, Translation _r) => string.CompareOrdinal(_l.Key, _r.Key);

    /// <summary>One key with its text.</summary>
    public class Translation
    {
        public string Key = "";
        public string Value = "";
    }
}
