/*
 * Checks, in the folders of a test app, that the device id is kept in the data folder and that the
 * order of the folders decides between desktop entries of the same name.
 */
namespace Zelvan.Desktop.Tests;

public class DesktopSystemTests
{
    [Fact]
    public void TheDeviceIdIsMadeOnceForEachDataFolder()
    {
        using var app = new TestApp();
        var system = new DesktopSystem(app.DataFolder);
        Assert.Equal(system.DeviceId, new DesktopSystem(app.DataFolder).DeviceId);
        // A folder inside the first still gets an id of its own.
        Assert.NotEqual(system.DeviceId, new DesktopSystem(Path.Join(app.DataFolder, "other")).DeviceId);
        Assert.True(system.FreeSpace() > 0 && system.Device.MemoryMegabytes > 0);
    }

    [Fact]
    public void ALinkAtTheDeviceIdIsReplacedAndWhatItPointsAtKept()
    {
        using var app = new TestApp();
        var outside = Path.Join(app.DataFolder, "outside.txt");
        File.WriteAllText(outside, "what the player keeps elsewhere");
        var link = Path.Join(app.DataFolder, "data", "device-id");
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        File.CreateSymbolicLink(link, outside);

        var id = new DesktopSystem(Path.GetDirectoryName(link)!).DeviceId;

        Assert.Equal("what the player keeps elsewhere", File.ReadAllText(outside));
        // No link target means that an ordinary file has taken the link's place; writing through
        // the link would have changed the outside file.
        Assert.Null(new FileInfo(link).LinkTarget);
        Assert.Equal(id, File.ReadAllText(link));
    }

    [Fact]
    public void TheUsersOwnEntryHidesTheSystems()
    {
        using var app = new TestApp();
        string[] folders = [Path.Join(app.DataFolder, "own"), Path.Join(app.DataFolder, "system")];
        foreach (var folder in folders)
        {
            var applications = Directory.CreateDirectory(Path.Join(folder, "applications"));
            File.WriteAllText(Path.Join(applications.FullName, "org.example.desktop"), "");
        }

        // Both folders hold the same entry and the last path is there as a missing one: a single
        // result is left, from the first folder in the list.
        var (name, entry) = Assert.Single(DesktopEntries.Find([.. folders, "/missing"]));
        Assert.Equal("org.example", name);
        Assert.StartsWith(folders[0], entry);
    }
}
