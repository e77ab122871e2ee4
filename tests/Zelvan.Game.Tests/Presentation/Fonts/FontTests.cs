/*
 * Checks the per-language font swap, the snapping of font sizes to allowed ones, and the list of
 * font looks to precache. The tests share one text of size 30, which they change directly or
 * through a component on the same object. Swaps are driven by calling ChangedLanguage on the
 * swapper, without switching the game's language.
 */
namespace Zelvan.Game.Tests;

public sealed class FontTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Text text = SceneObject.UI("Text").Add(new Text { FontSize = 30 });

    public void Dispose() => app.Dispose();

    [Fact]
    public void SwapsNeverStackAndACopyFindsItsWayBack()
    {
        DataManager.Register(new LanguageFontSwapperSettings
        {
            swappers = [Swap(LanguageCode.RU, 1.25f), Swap(LanguageCode.DE, -1)],
        });
        var swapper = text.SceneObject.Add(new LanguageFontSwapper { possibleTargets = [null, text] });
        // The null among possibleTargets is deliberate: an empty slot must be skipped.
        app.AddCanvas(text.SceneObject);

        // 30 x 1.25 = 37.5, cut to 37.
        Assert.Equal((Font.Heavy, 37, 2), After(LanguageCode.RU));
        // The copy is made while the original stands at 37, yet it has the unswapped size of 30.
        Assert.Equal(30, text.Copy(text.Transform.Parent).FontSize);
        // A resize of -1 leaves the size alone. The result is 30 and not 37, so a swap starts from
        // the original values and not from the previous swap. EN has no entry and restores them
        // all.
        Assert.Equal((Font.Heavy, 30, 2), After(LanguageCode.DE));
        Assert.Equal((Font.Default, 30, 1), After(LanguageCode.EN));

        (Font, int, float) After(LanguageCode code)
        {
            swapper.ChangedLanguage(code);
            return (text.Font, text.FontSize, text.LineSpacing);
        }

        static LanguageFontSwapperSettings.SwapInfo Swap(LanguageCode code, float resize) => new()
        {
            Code = code,
            Swaps = [new() { Source = Font.Default, Target = Font.Heavy, fontResize = resize, spacingResize = 2 }],
        };
    }

    /// <summary>
    /// 24 and 30 are both 3 away from 27, so the one listed first wins. With no allowed sizes 27
    /// stays. BestFit is turned off in all three cases.
    /// </summary>
    [Theory]
    [InlineData(24, 24, 30)]
    [InlineData(30, 30, 24)]
    [InlineData(27)]
    public void TheFirstOfTheNearestSizesWins(int expected, params int[] allowed)
    {
        (text.FontSize, text.BestFit) = (27, true);
        app.Add(new FontSizeSettings { Settings = [new() { Font = Font.Default, AllowedSizes = allowed }] });
        FontSizeSettings.Instance!.Normalize(text);
        Assert.Equal((expected, false), (text.FontSize, text.BestFit));
    }

    [Fact]
    public void PrecacheListsEachLookOnceInOrder()
    {
        var precache = text.SceneObject.Add<FontPrecache>();
        Text[] others = [new() { Font = Font.Heavy, FontSize = 10 }, new() { FontSize = 30 }, new() { FontSize = 12 }];
        Array.ForEach(others, other => text.SceneObject.AddChild(SceneObject.UI("Other")).Add(other));
        // Reset collects the texts below this object, so it has to come after the others are
        // added.
        precache.Reset();
        app.AddCanvas(text.SceneObject);
        app.Wait(5);

        // Looks are grouped by font and then sorted by size, which puts Heavy 10 after Default 30.
        // Default 30 counts two texts, the shared one and one of the others.
        Assert.Equal(
            [(12, 1), (30, 2), (10, 1)],
            precache.fontsUsed.Select(entry => (entry.size, entry.References.Count)));
        Assert.Equal(161, FontPrecache.kPrecacheFontGlyphsString.Distinct().Count());
    }
}
