namespace Zelvan.Desktop.Tests;

public class DesktopSystemTests
{
    [Fact]
    public void TheDeviceIdIsMadeOnceForEachDataFolder()
    {
        using var app = new TestApp();
        var system = new DesktopSystem(app.DataFolder);
        Assert.Equal(system.DeviceId, new DesktopSystem(app.DataFolder).DeviceId);
        Assert.NotEqual(system.DeviceId, new DesktopSystem(Path.Join(app.DataFolder, "other")).DeviceId);
        Assert.True(system.FreeSpace() > 0 && system.Device.MemoryMegabytes > 0);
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

        var (name, entry) = Assert.Single(DesktopEntries.Find([.. folders, "/missing"]));
        Assert.Equal("org.example", name);
        Assert.StartsWith(folders[0], entry);
    }
}
