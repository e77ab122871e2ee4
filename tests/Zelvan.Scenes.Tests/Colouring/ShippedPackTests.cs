/*
 * Checks the shipped packs, first as data and then in play. The second test takes the pictures
 * that are not line pictures from selection to completion and back to the menu, all in one game,
 * so anything left over from one picture can upset the next.
 */
namespace Zelvan.Scenes.Tests;

public class ShippedPackTests
{
    [Fact]
    public void EveryPictureHasItsFileItsPreviewAndItsTitle()
    {
        using var game = TestGame.InMenu();

        Assert.True(PlayerSVGs.Current.LaunchPadTest());
        Assert.All(PackDatabase.Instance.Entries.SelectMany(pack => pack.Images), image =>
        {
            Assert.NotEmpty(ImageHolder.GetFileContent(image.Name));
            Assert.DoesNotContain("#!#", image.Title);
            Assert.Same(image.Owner, image.Location.Pack);
        });
    }

    [Fact]
    public void EveryPictureOfTheCollectionsCanBeColouredByClicks()
    {
        using var game = TestGame.InMenu();
        // One second of game time takes 20 steps at this length.
        game.FrameTime = 0.05f;
        var pictures = PlayerSVGs.Current.packs.SelectMany(pack => pack.Images).Where(image => !image.IsLine).ToList();

        foreach (var picture in pictures)
        {
            GameModeSwitcher.SelectLevel(picture);
            GameModeSwitcher.Play(showPreloader: false, null);
            game.WaitUntilReady();
            game.FinishPicture();
            GameModeSwitcher.Menu(showAds: false, currencyDoubles: false);
            game.WaitUntilReady();
        }

        // The fixed number also catches an empty list, which the loop would pass over; it has to
        // follow the number of pictures in the collections.
        Assert.Equal(16, pictures.Count(picture => picture.Done));
    }
}
