namespace Zelvan.Scenes.Tests;

public class ProfileTests
{
    [Fact]
    public void Every_asset_file_loads_with_all_its_references()
    {
        using var app = new TestApp();
        var data = Path.Combine(Application.ContentFolder, "data");

        var assetFiles = Directory.GetFiles(data, "*.yaml", SearchOption.AllDirectories)
            .Count(file => DataNode.Parse(File.ReadAllText(file), file).HasTag);

        Assert.Equal(assetFiles, Resources.LoadAll<Asset>().Count);
    }

    [Fact]
    public void The_real_game_comes_back_with_its_profile()
    {
        using var game = new TestGame();
        game.WaitUntil(() => Player.Current is { Loaded: true });
        Player.Current.Nickname = "Zoë";
        PlayerData.Set("note", 5);
        Player.Current.Save(true);

        game.Restart();
        game.WaitUntil(() => Player.Current is { Loaded: true });

        Assert.Equal(
            ("Zoë", 5, 2),
            (Player.Current.Nickname, PlayerData.Get<int>("note"), Player.Current.sessionNumber));
        Assert.Distinct(Player.Current.Components.Select(component => component.GetNameShort()));
    }
}
