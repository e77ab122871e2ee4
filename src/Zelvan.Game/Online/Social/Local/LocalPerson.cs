/*
 * Holds one made-up person and gives out, as a Graph answer would, just the fields that a request
 * names.
 */
namespace Zelvan.SDK.Online;

/// <summary>Somebody on the local social network.</summary>
public class LocalPerson
{
    public string id = "";
    public string name = "";
    public string birthday = "";
    public string gender = "";

    /// <summary>Whether the person plays this game too.</summary>
    public bool installed;
    public Sprite? photo;

    /// <summary>
    /// Names that are not in the table are skipped without an error: "id,email" gives an object
    /// with "id" alone.
    /// </summary>
    public JsonObject ToJson(IEnumerable<string> fields)
    {
        JsonObject known = new()
        {
            ["id"] = id,
            ["name"] = name,
            ["birthday"] = birthday,
            ["gender"] = gender,
            ["installed"] = installed,
        };
        JsonObject answer = [];
        foreach (var field in fields.Where(known.ContainsKey))
        {
            answer[field] = known[field];
        }

        return answer;
    }
}
