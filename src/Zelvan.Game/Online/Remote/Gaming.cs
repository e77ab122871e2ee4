namespace Zelvan.SDK.Online;

/// <summary>One play-through of a profile on one device, with its saves, highest id first.</summary>
public class Gaming
{
    public int id;
    public int deviceId;
    public int profileId;
    public bool justCreated;
    public int LastSaveNum;
    public string? model;
    public string? create;
    public string? update;
    public string? gmt;
    public List<Save> saves = [];

    public Gaming()
    {
    }

    public Gaming(JsonObject? data)
    {
        id = data.Get("id", 0);
        deviceId = data.Get("device_id", 0);
        LastSaveNum = data.Get("last_save_num", 0);
        model = data.Get<string>("model");
        create = data.Get<string>("create");
        update = data.Get<string>("update");
        gmt = data.Get<string>("GMT");
        foreach (var each in data.Get<JsonArray>("saves") ?? [])
        {
            saves.Add(new Save(each as JsonObject) { myGaming = this });
        }

        saves.Sort(backward);
    }

    /// <summary>Orders higher ids first.</summary>
    public static int backward(Save s1, Save s2) => Math.Sign((long)s2.id - s1.id);

    public Save? GetLastSave() => saves.FirstOrDefault();
}
