/*
 * Checks the settings that ship with the game and the rules for finding bundles, versions and
 * records. xUnit creates the class anew for each test case, so each has its own TestApp, which
 * Dispose ends.
 */
namespace Zelvan.Game.Tests;

public sealed class ConfigurationTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheShippedSettingsServeThisBuild()
    {
        Assert.All(IEnumUtilities.GetValues<Icons, int>().Values, icon => Assert.NotNull(icon.GetSprite()));
        Assert.NotEmpty(General.ZipPassword);
        Assert.Equal(CurrentBundle.identifier, BundleManager.CurrentBundle?.BundleName);
        Assert.True(GameVersion.Current.IsDefined);
    }

    /// <summary>
    /// The registered object is not found under BundleData, because the lookup goes by the exact
    /// class asked for.
    /// </summary>
    [Fact]
    public void SettingsAreFoundByTheirExactClass()
    {
        var registered = DataManager.Register(new BundleDataMisc());
        Assert.Same(registered, DataManager.Get<BundleDataMisc>());
        Assert.Null(DataManager.Get<BundleData>());
    }

    /// <summary>
    /// A forced platform beats the hooked one. The first case still ends at ANDROID, since the only
    /// AMAZON bundle is named other and the search falls back to the host's platform. HUAWEI has no
    /// bundle either and falls back likewise.
    /// </summary>
    [Theory]
    [InlineData(PlatformType.AMAZON, PlatformType.SAMSUNG, "Amazon Appstore", PlatformType.ANDROID)]
    [InlineData(PlatformType.NONE, PlatformType.SAMSUNG, "Galaxy Store", PlatformType.SAMSUNG)]
    [InlineData(PlatformType.NONE, PlatformType.HUAWEI, "Google Play", PlatformType.ANDROID)]
    public void TheBundleFollowsTheStoreThenTheSystem(
        PlatformType forced, PlatformType hooked, string store, PlatformType bundle)
    {
        Resources.Parse<BundleManager>($$"""
            ForcePlatform: {{forced}}
            bundles:
              - {BundleName: app, Platform: IOS}
              - {BundleName: other, Platform: AMAZON}
              - {BundleName: app, Platform: ANDROID, data: [!BundleDataMisc {parameterList: [a]}]}
              - {BundleName: app, Platform: SAMSUNG, data: [!BundleDataMisc {parameterList: [b]}]}
            """);
        app.Host.Platform = PlatformType.ANDROID;
        CurrentBundle.ModifyPlatform += (ref platform) => platform = hooked;

        Assert.Equal(store, CurrentBundle.PlatformName);
        // Two bundles that could match share the name app, so the owner of the found data tells
        // which one was chosen.
        Assert.Equal(bundle, BundleManager.FindBundle("app")?.GetData<BundleDataMisc>()?.Owner?.Platform);
        Assert.Null(BundleManager.GetData<BundleDataMisc>());
    }

    [Fact]
    public void ModulesExtendTheDeviceReport()
    {
        CurrentBundle.InfoCollector += (ref info) => info += "\r\nextra";
        // The s option lets the dots cross line ends, and the closing anchor wants the hook's text
        // last.
        Assert.Matches("(?s)^device: Test .*\r\nIMEI: test-device\r\nlang: .*\r\nextra$", CurrentBundle.fullInfo);
        Assert.DoesNotContain(General.ZipPassword, CurrentBundle.fullInfo);
    }

    /// <summary>
    /// A comma serves as a dot, a missing minor number becomes 0 and a third part is dropped.
    /// Numeric order puts 1.10 above 1.9, which comparing text would not.
    /// </summary>
    [Fact]
    public void VersionsParseAndOrderByNumber()
    {
        Assert.Equal(["2.7", "3.0", "1.2"], new[] { "2,7", "3", "1.2.9" }.Select(text => $"{new GameVersion(text)}"));
        Assert.True(new GameVersion("1.10") > new GameVersion("1.9"));
        Assert.Throws<FormatException>(() => new GameVersion("1.x"));
    }

    [Fact]
    public void TheEarlierOfTwoRecordsKeepsTheirIndex()
    {
        var styles = new Styles();
        styles.AllSettings = [styles.CreateNew(), styles.CreateNew(), new() { Index = 1, Name = "late" }];
        app.Add(styles);
        // The late record shares index 1 with the second one, which wins by index, yet late is
        // still found by name. Its position in the list, 2, is no index.
        Assert.Equal((styles.AllSettings[1], styles.AllSettings[2], null), (styles[1], styles["late"], styles[2]));
        Assert.Same(styles, MiniDatabase.GetInstance(typeof(Styles)));
    }

    private sealed class Styles : MiniDatabase<MiniDatabaseSettings>;
}
