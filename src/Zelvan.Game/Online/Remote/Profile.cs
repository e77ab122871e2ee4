namespace Zelvan.SDK.Online;

/// <summary>One of the player's remote profiles, with its gamings, highest id first.</summary>
public class Profile
{
    public int id;
    public string? date;
    public string? gmt;
    public bool isOld;
    public List<Gaming> gamings = [];

    public Profile(JsonObject? data)
    {
        id = data.Get("id", 0);
        date = data.Get<string>("create");
        gmt = data.Get<string>("GMT");
        isOld = data.Get("old", 0) == 1;
        foreach (var each in (IEnumerable<object?>?)data.Get<JsonObject>("gamings")?.Values ?? [])
        {
            gamings.Add(new Gaming(each as JsonObject));
        }

        gamings.Sort(backward);
    }

    public int SaveCount => gamings.Sum(gaming => gaming.saves.Count);

    /// <summary>Orders higher ids first.</summary>
    public static int backward(Gaming g1, Gaming g2) => Math.Sign((long)g2.id - g1.id);

    /// <summary>The newest save of the newest gaming that has one.</summary>
    public Save? LastSave() => gamings.Select(gaming => gaming.GetLastSave()).FirstOrDefault(save => save != null);
}
