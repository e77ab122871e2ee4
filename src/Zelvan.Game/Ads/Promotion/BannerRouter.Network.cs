/*
 * Fetches the promotion configuration and then the images it calls for. LoadConfig runs
 * FetchConfig, which repeats until an answer can be parsed, stores it, and starts LoadBanners if
 * the level is reached. DownloadMissing goes through the games, and Download tries each missing
 * image a limited number of times, with Store deciding whether the bytes fit the file. The loops
 * check that the component still exists, because it may be destroyed during an await.
 */
using System.Globalization;

namespace Zelvan.SDK.Ads;

public partial class BannerRouter
{
    private const double ConfigRetrySeconds = 10;
    private const int DownloadAttempts = 4;
    private const int FewestImageBytes = 100;

    /// <summary>The address of an image, with "{0}" for its name, once a configuration has given one.</summary>
    private static string? _baseFileURL;

    /// <summary>The fetch that is under way.</summary>
    private Task? _config;

    /// <summary>Fetches the configuration, and goes on trying until it has one.</summary>
    public async void LoadConfig()
    {
        // Starts nothing while a fetch is under way or when there is no server address; a
        // completed fetch may be followed by another.
        if (_config is null or { IsCompleted: true } && ServerURL.Length > 0)
        {
            await (_config = NetworkAccessSlim.Holding(FetchConfig));
        }
    }

    /// <summary>Downloads the images that are not present.</summary>
    public async void LoadBanners()
    {
        if (ServerURL.Length == 0)
        {
            return;
        }

        await Pause(1);
        await NetworkAccessSlim.Holding(DownloadMissing);
        GCF.Collect();
    }

    /// <summary>
    /// Returns false when type and format disagree or a GIF lacks its "GIF8" signature, and the
    /// caller then tries the download again.
    /// </summary>
    private static Task<bool> Store(LoadedBase file, byte[] bytes) => file switch
    {
        LoadedPromo { format: PromoFormat.jpg } still => still.Save(Texture.Decode(bytes)),
        LoadedGif { format: PromoFormat.gif } gif when bytes.AsSpan().StartsWith("GIF8"u8) => gif.Save(bytes),
        _ => Task.FromResult(false),
    };

    private async Task FetchConfig()
    {
        var address = $"{ServerURL}{CurrentBundle.platform}/{CurrentBundle.identifier}/art3.json";
        await Pause(1);
        while (this.Exists())
        {
            var answer = await Web.Post(address, new() { { "r", Rng.Value.ToString(CultureInfo.InvariantCulture) } });
            if (this.Exists() && answer.Succeeded && JsonObject.FromJson(answer.Text) is { } config)
            {
                Deserialize(config);
                Serialize();
                if (IsLevelReached)
                {
                    LoadBanners();
                }

                return;
            }

            await Pause(ConfigRetrySeconds);
        }
    }

    private async Task DownloadMissing()
    {
        // The array is fixed before the first await, so later changes to the list do not affect
        // this pass.
        foreach (var game in Enumerable.Reverse(_games).ToArray())
        {
            var missing = game.NotLoadedPromos();
            // One game with nothing missing is enough, and |= never turns the flag back off.
            Initialized |= missing.Length == 0;
            foreach (var file in missing)
            {
                await Download(game, file);
            }
        }
    }

    private async Task Download(GamePromo game, LoadedBase file)
    {
        // Escaping keeps the name a single part of the address: "a b.png" becomes "a%20b.png".
        var address = (_baseFileURL ?? ServerURL + "images/{0}")
            .Replace("{0}", Uri.EscapeDataString(file.RemoteName), StringComparison.Ordinal);
        for (var attempt = 1; attempt <= DownloadAttempts && this.Exists(); attempt++)
        {
            var answer = await Web.Get(address);
            // A reply under 100 bytes counts as failed even if the request succeeded. A longer one
            // that Store refuses does not: it is retried after the shorter pause and not logged.
            var hasFailed = !answer.Succeeded || answer.Bytes.Length < FewestImageBytes;
            if (!hasFailed && await Store(file, answer.Bytes))
            {
                OnFileLoaded.Execute(file);
                Initialized = true;
                await Pause(0.5);
                return;
            }

            if (hasFailed && attempt == DownloadAttempts && Statistics.isFirstWaveLog)
            {
                Log.Error(
                    $"<color=blue>BR</color> promo {game.Name}.{file.Name} with URL:{Web.Shown(address)} " +
                    $"load failed! Error: {(answer.Succeeded ? "too few bytes" : "network or HTTP error")}");
            }

            await Pause(hasFailed ? 1 : 0.5);
        }
    }
}
