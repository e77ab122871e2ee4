/*
 * Checks what the menu's location and picture buttons show, and what a click on them opens or
 * refuses. The helpers Location and Button search the scene for a button by the name of its data
 * and throw if there is none, so the menu or the pack window must be showing first. Looking a
 * picture's button up at each use also finds the right one after the window has been shown again.
 */
namespace Zelvan.Scenes.Tests;

public class PictureButtonTests
{
    [Fact]
    public void ALocationShowsItsProgressAndCelebratesOnceTheCurtainOpens()
    {
        using var game = TestGame.InMenuAfter(3);
        var (garden, farm) = (Location("garden"), Location("farm"));
        // Three of the garden's four pictures are done, so the count shows 1 and three steps of
        // the slider are lit. Here mode 0 is a closed location and 1 an open one; 2, seen at the
        // end, is a finished one.
        Assert.Equal((1, 0, "1"), (garden.modes.Mode, farm.modes.Mode, garden.countEnergy.Value));
        Assert.Equal([1, 1, 1, 0], garden.slider.GetAllInChildren<ModeSwitcher>().Select(step => step.Mode));
        game.Click(game.ScreenPoint(farm.button));
        Assert.False(GUIManager.Instance.AnyWindowsOpened());

        game.Click(garden.button);
        game.Click(Window<UIStartLevel>()._playBtn);
        game.WaitUntilReady();
        game.FinishPicture();
        game.Click("Collect");
        // The garden is already active behind the curtain but must still show its old mode; only
        // once the curtain has opened does it change to finished.
        game.WaitUntil(() => garden.IsActiveAndEnabled);
        Assert.Equal(1, garden.modes.Mode);
        game.WaitUntilReady();

        Assert.Equal((2, 1), (garden.modes.Mode, farm.modes.Mode));
        Assert.Same(farm, UIBackgroundController.GetCurrentLocation());
    }

    [Fact]
    public void TheGalleryNumbersOpenPicturesAndRefusesClosedOnes()
    {
        using var game = TestGame.InMenu();
        WindowBase.Open<UIPackInfo>();
        game.Wait(0.5f);
        Assert.Equal("2", Button("snail").levelText.Value);
        Assert.Same(game.Picture("snail").Data.Preview, Button("snail").image.Texture);

        game.Click(Button("hen").button);
        game.Wait(0.5f);
        Assert.True(game.Shows(Language.Get("quest_required_noname")));
        Assert.False(IsOpen<UIStartLevel>());

        game.Click(Button("snail").button);
        Assert.True(IsOpen<UIStartLevel>());
    }

    [Fact]
    public void APictureOfACollectionIsNewOnlyUntilItIsBegun()
    {
        using var game = TestGame.InMenuAfter(5);
        var pack = game.Picture("glass-koi").Owner;
        pack.Buy();
        UIPackInfo.Show(pack);
        game.Wait(0.5f);
        Assert.True(Button("glass-koi").openIndicator.Active);

        game.Click(Button("glass-koi").button);
        game.Click(Window<UIStartLevel>()._playBtn);
        game.WaitUntilReady();
        game.PaintColour(1);
        game.Wait(1);
        // Saves and leaves without finishing, so the picture is begun but not done.
        SVGGameController.Instance.SaveProgress();
        GameModeSwitcher.Menu(showAds: false, currencyDoubles: false);
        game.WaitUntilReady();
        UIPackInfo.Show(pack);
        game.Wait(0.5f);

        Assert.False(Button("glass-koi").openIndicator.Active);
        // A picture of the same pack that was not touched keeps its mark, so the mark goes by
        // picture and not by pack.
        Assert.True(Button(pack.Images.First(picture => picture.Name != "glass-koi").Name).openIndicator.Active);
    }

    private static LocationButton Location(string name) =>
        SceneTree.FindAll<LocationButton>().First(button => button.locationData.Name == name);

    /// <summary>
    /// Buttons without data may be in the scene too, hence the null check.
    /// </summary>
    private static TexturedButton Button(string name) =>
        SceneTree.FindAll<TexturedButton>().First(button => button.data?.Name == name);
}
