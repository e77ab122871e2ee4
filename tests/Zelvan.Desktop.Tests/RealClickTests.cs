namespace Zelvan.Desktop.Tests;

public sealed class RealClickTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("zelvan-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Fact]
    public void ACollectionBoughtWithTheMouseIsThereAfterQuitting()
    {
        var (collections, price, back, quit) = Rehearse();
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(display, data);
        void WaitFor(Spot spot) => program.WaitUntil(() =>
            Vector4.Distance(display.PixelAt(spot.Point).ToVector(), spot.Color.ToVector()) < 0.05f);
        void Click(Spot spot)
        {
            WaitFor(spot);
            display.Click(spot.Point);
        }

        Click(collections);
        Click(price);
        Click(back);
        WaitFor(collections);
        display.Send("key", "Escape");
        Click(quit);
        Assert.Equal(0, program.WaitForExit().Code);

        using var after = TestGame.InMenu(game => CopyFiles(data, game.DataFolder));
        Assert.True(PlayerSVGs.Current.GetPack(PackDatabase.Instance["mandalas"])!.IsPurchased);
        Assert.Equal(50, PlayerItems.Current.ItemCount("coins"));
    }

    private static void CopyFiles(string from, string to) => Array.ForEach(
        Directory.GetFiles(from), file => File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true));

    // Left of the middle, where a button has its plain colour.
    private static Spot Find(TestGame game, SceneNode button)
    {
        game.Wait(0.6f);
        var point = game.ScreenPoint(button) - new Vector2(0.4f * button.Rect.Width, 0);
        return new(point, game.Draw().ColorAt(point));
    }

    /// <summary>Leaves a profile that can afford the collection, and finds each button's place and colour.</summary>
    private (Spot Collections, Spot Price, Spot Back, Spot Quit) Rehearse()
    {
        using var game = TestGame.InMenuAfter(1);
        var collections = Find(game, SceneTree.Find("menu_collections/Face")!);
        var page = WindowBase.Open<UICollections>()!;
        var price = Find(game, page.GetItem(PackDatabase.Instance["mandalas"]!)!.playButton);
        var back = Find(game, page.SceneObject.Find("Frame/Header/Button back")!);
        game.Await(() => BannerRouter.Initialized);
        var quit = Find(game, WindowBase.Open<QuitWindow>()!.QuitButton);

        PlayerItems.Current.AddItem(Item.Parse("150 coins"));
        Player.Current.Save(true);
        Preferences.Flush();
        CopyFiles(game.DataFolder, data);
        return (collections, price, back, quit);
    }

    private readonly record struct Spot(Vector2 Point, Color Color);
}
