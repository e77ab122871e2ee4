/*
 * Checks the helpers that reach from the game into the system: opening links, finding and
 * launching apps, probing write access and reading version text. The test app's host plays the
 * system and records what was opened or launched, so the tests read its lists afterwards.
 */
namespace Zelvan.Game.Tests;

public sealed class NativeToolsTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("HTTP://example.org", true)]
    [InlineData("mailto:help@example.org?subject=a%20b", true)]
    [InlineData("mailto:?subject=a%20b&body=c%0D%0A", true)]
    [InlineData("market://details?id=org.example", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/env", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void OnlyWebMailAndStoreLinksOpen(string? link, bool opens)
    {
        NativeTools.OpenURL(link);
        Assert.Equal(opens ? [link!] : [], app.Host.Opened);
    }

    [Fact]
    public void ARefusedLinkIsLoggedWithoutItsQuery()
    {
        List<string> logged = [];
        Log.Written += entry => logged.Add(entry.Text);
        NativeTools.OpenURL("ftp://example.org/gift?user=42");
        // The text up to the question mark is logged, without "user=42", and Assert.Single also
        // demands that there is just one entry.
        Assert.Contains("\"ftp://example.org/gift\"", Assert.Single(logged));
    }

    [Fact]
    public void TheListOfAppsIsKeptUntilFinalized()
    {
        Assert.False(ExternalAppTools.CheckPackageAppIsPresent("org.example"));
        app.Host.Installed.Add("org.example");
        // The first question has already fixed the list, so the new app stays unseen and is not
        // launched until the finalize call drops that list.
        Assert.False(ExternalAppTools.CheckPackageAppIsPresent("org.example", launchIfPresent: true));

        ExternalAppTools.CheckPackageAppIsPresentFinalize();
        Assert.True(ExternalAppTools.CheckPackageAppIsPresent("org.example", launchIfPresent: true));
        Assert.Equal(["org.example"], app.Host.Launched);
    }

    [Fact]
    public void WriteAccessIsThatOfTheNearestFolderAndLeavesNoTrace()
    {
        // Neither folder exists, so the answer is that of DataFolder, and the empty listing shows
        // that the probe left nothing behind. The relative path below has no existing parent,
        // which logs an error and gives false.
        Assert.True(Files.HasWritePermission(Path.Join(app.DataFolder, "not", "there")));
        Assert.Empty(Directory.EnumerateFileSystemEntries(app.DataFolder));
        app.ExpectError("Parent directory not found");
        Assert.False(Files.HasWritePermission("not/there"));
    }

    /// <summary>
    /// The first text yields 10 and 29; one without such parts is returned whole for both.
    /// </summary>
    [Theory]
    [InlineData("Phone OS 10 / API-29 (build)", "10", "29")]
    [InlineData("Plain", "Plain", "Plain")]
    public void VersionsAreReadFromTheSystemsDescription(string description, string version, string level)
    {
        app.Host.Device = new() { OperatingSystem = description };
        Assert.Equal((version, level), (NativeTools.getVersion(), NativeTools.getNumVersion()));
    }
}
