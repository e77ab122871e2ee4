/*
 * Joins a loopback server, a player's economy and a banner router into one fixture. The server is
 * made first because its address goes into the configuration registered while the app is prepared,
 * and the router is added last. Tests set Config and Image, let time run through Await, and read
 * the outcome from the server's request log and the cache folder.
 */
using System.Net;

namespace Zelvan.Game.Tests;

/// <summary>A router and a player, with a content server that serves a configuration and one picture for all.</summary>
internal sealed class PromotionRig : IDisposable
{
    public PromotionRig(bool withAddress = true, int level = 1)
    {
        // Config and Image are read anew for each request, so a value set after construction
        // counts from the next request on.
        Server = new(request => request.Method == "POST" ? Config : Image);
        App = new(prepare: _ => DataManager.Register(new ServerConfig { webHost = withAddress ? Server.Address : "" }));
        AddRouter(level);
    }

    public LoopbackServer Server { get; }

    public EconomyRig App { get; }

    /// <summary>
    /// Fetching fails until a test supplies a listing.
    /// </summary>
    public LoopbackAnswer Config { get; set; } = HttpStatusCode.InternalServerError;

    public LoopbackAnswer Image { get; set; } = Picture(120, 100).EncodePng();

    public BannerRouter Router => BannerRouter.Instance;

    public int Fetches => Server.Requests.Count(request => request.Method == "POST");

    public string[] Downloads => [.. Server.Requests.Where(each => each.Method == "GET").Select(each => each.Path)];

    /// <summary>
    /// Sorted, since the file system promises no order. A cache folder that does not exist yet
    /// counts as empty.
    /// </summary>
    public string[] CachedFiles => Directory.Exists(LoadedBase.BasePath)
        ? [.. Directory.GetFiles(LoadedBase.BasePath).Select(path => Path.GetFileName(path)).Order()]
        : [];

    /// <summary>Black, with a red pixel at the bottom left and a blue one at the top right.</summary>
    public static Texture Picture(int width, int height)
    {
        var picture = new Texture(width, height);
        for (var i = 0; i < width * height; i++)
        {
            // The index runs along rows from the bottom: at width 120, 121 is pixel (1, 1). In a
            // picture of one pixel, red wins.
            picture.SetPixel(i % width, i / width, Color.Hex(i == 0 ? 0xFF0000u : i == width * height - 1 ? 0xFFu : 0));
        }

        return picture;
    }

    public static JsonObject Promo(int id, int percent = 50, params string[] codes) => new()
    {
        ["game_id"] = id,
        ["bundle"] = $"org.example.app{id}",
        ["store_link"] = $"https://example.org/{id}",
        ["name"] = $"App {id}",
        ["percent"] = percent,
        ["files"] = new JsonArray(codes.Select(code => new JsonObject { ["filecode"] = code, ["percent"] = 1 })),
    };

    public static string Listing(params object[] games) => new JsonObject { ["data"] = new JsonArray(games) }.ToJson();

    /// <summary>
    /// Goes through text, as a fetched listing would, but bypasses the server. Without arguments it
    /// merges an empty list.
    /// </summary>
    public void Merge(params object[] games) => Router.Deserialize(JsonObject.FromJson(Listing(games)));

    /// <summary>Lets game time run, slowly enough that no request times out by accident.</summary>
    public void Await(Func<bool> condition) => App.Await(condition, frameTime: 0.02f);

    /// <summary>
    /// This is also true before a fetch has begun, so wait for a sign of activity first.
    /// </summary>
    public void AwaitIdle() => Await(() => BannerRouter.NetworkAccessSlim.CurrentCount == 1);

    public void ComeBackToFront()
    {
        Application.SetPaused(true);
        Application.SetPaused(false);
    }

    /// <summary>
    /// The new router wants level 1, whatever the constructor was given. The server keeps running
    /// with its request log, so counts continue across the restart.
    /// </summary>
    public void Reopen()
    {
        App.Reopen();
        AddRouter(level: 1);
    }

    public void Dispose()
    {
        // The app goes first, so that it cannot call a server that is already closed.
        App.Dispose();
        Server.Dispose();
    }

    private void AddRouter(int level)
    {
        App.Add(new BannerRouter { level = level, InstallRewards = [new(EconomyRig.Gems, 10)] });
        // One step lets the router start before the test goes on.
        App.Step();
    }
}
