/*
 * Checks what the analytics handlers write, how remote values are read and kept, and what the
 * texture counter reports. LocalAnalytics.SupplyDefaults puts local services in place, so it runs
 * before each test and again after a restart. Events land in a file in the app's data folder,
 * which Written turns into short lines for comparison.
 */
using System.Globalization;

namespace Zelvan.Game.Tests;

public sealed class AnalyticsServicesTests : IDisposable
{
    private readonly TestApp app = new();

    public AnalyticsServicesTests() => LocalAnalytics.SupplyDefaults();

    /// <summary>
    /// Quotes are stripped to keep the expectations readable: an event AD5 with an empty "with"
    /// object becomes "AD5 {}".
    /// </summary>
    private IEnumerable<string> Written => File.ReadAllLines(Path.Join(app.DataFolder, "events.jsonl"))
        .Select(JsonObject.FromJson)
        .Select(line => $"{line!["event"]} {line.Get<JsonObject>("with")!.ToJson()}".Replace("\"", ""));

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Values are named after the event: first _value, then _source, then _parameter_0, with the
    /// level last. EVENT gives up its own name for its first value, so "quest x y z" is the event
    /// quest with x, y and z. A level event brings a second one, because separateLevelEvents is on.
    /// </summary>
    [Theory]
    [InlineData("AD", "a b", "AD {ad_value:a,ad_source:b,ad_level:10}")]
    [InlineData("EVENT", "AD5", "AD5 {}")]
    [InlineData("EVENT", "quest x y z", "quest {quest_value:x,quest_source:y,quest_parameter_0:z,quest_level:10}")]
    [InlineData("LEVEL", "10", "LEVEL {level_value:10,level_level:10}", "level_got_10 {}")]
    public void EventsAreRenamedForTheAnalyticsService(string name, string data, params string[] expected)
    {
        new StatisticsHandleFirebase { separateLevelEvents = true }.SetEvent(name, 10, data.Split(' '));

        Assert.Equal(expected, Written);
    }

    [Fact]
    public void APaymentReadsTheSameInAnyCulture()
    {
        CultureInfo usual = CultureInfo.CurrentCulture;
        // German would write the price as 0,99, which would show in af_price.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        new StatisticsHandleAppsflyer().SetEventPayment("inapp_valid", 3, "EUR", 0.99f);
        CultureInfo.CurrentCulture = usual;

        Assert.Equal(
            ["currency {code:EUR}", "af_add_payment_info {af_level:3,af_param_1:inapp_valid,af_price:0.99}"], Written);
    }

    [Fact]
    public void TheEventFileStaysSmall()
    {
        var local = new LocalAnalytics(Path.Join(app.DataFolder, "small"), sizeLimit: 1000);
        for (int i = 0; i < 200; i++)
        {
            local.LogEvent("tick");
        }

        // The sum takes in each file whose name starts with "small". The lower bound shows that
        // trimming keeps a good part of the events; the upper one allows about two files at the
        // limit.
        Assert.InRange(new DirectoryInfo(app.DataFolder).GetFiles("small*").Sum(file => file.Length), 1000, 2200);
    }

    [Fact]
    public void RemoteValuesAreNormalisedAndTheSavedOnesOutliveAFailedFetch()
    {
        string file = Path.Join(app.DataFolder, "remote-values.json");
        // Blanks and capitals must not keep "fast" from reading as true, while "yes" is no boolean
        // but stays available as text.
        File.WriteAllText(file, """{"fast": " TRUE ", "odd": "yes"}""");
        app.LoadPlayer();
        app.Add<RemoteConfigData>();
        app.Await(() => RemoteConfigData.GetRemoteBool("fast", false));

        File.WriteAllText(file, "rubbish");
        app.Restart();
        LocalAnalytics.SupplyDefaults();
        app.LoadPlayer();
        app.Add<RemoteConfigData>();
        // Once the fetch has failed, "odd" can only come from the values saved before the restart.
        app.Await(() => app.Logged.Any(entry => entry.Text == "params fetching fault"));

        Assert.Equal(
            ("yes", false),
            (RemoteConfigData.GetRemoteString("odd", ""), RemoteConfigData.GetRemoteBool("odd", false)));
    }

    [Fact]
    public void TheAtlasCounterNamesWhoUsesALooseTexture()
    {
        GDC counter = app.Add<GDC>();
        app.Add(new SpriteRenderer { Sprite = new Sprite(new Texture(4, 4) { Name = "atlas-0-4x4-Menu-1a2b" }) });
        Assert.Null(counter.Check());

        app.Add(new SpriteRenderer { Sprite = new Sprite(new Texture(4, 4) { Name = "cat" }) });
        // Both textures are counted, but only the one outside an atlas is listed with its user.
        // With atlas textures alone the check gives null.
        Assert.Equal("textures: 2 .. atlas-0-4x4-Menu-1a2b; cat; \r\ncat: \r\nSpriteRenderer\r\n", counter.Check());
    }
}
