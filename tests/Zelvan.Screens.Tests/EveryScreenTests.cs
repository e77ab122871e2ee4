/*
 * Visits each screen in each language and collects texts that lack a translation, are clipped or
 * are hidden. One visit is resized through four shapes, wide and tall, so a layout must also
 * survive a change of size.
 */
using Zelvan.Shots;

namespace Zelvan.Screens.Tests;

public class EveryScreenTests
{
    public static TheoryData<string> Screens => [.. Shot.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void ItsTextsAreTranslatedAndFit(string screen)
    {
        // Faults are gathered over all languages and sizes and asserted once, so a single run
        // names them all.
        List<string> faults = [];
        foreach (var language in Shot.Languages)
        {
            Shot.All.Single(shot => shot.Name == screen).Visit(language, 1280, 720, game =>
            {
                Assert.NotEmpty(game.Texts);
                foreach (var (width, height) in new[] { (1280, 720), (800, 450), (720, 1280), (450, 800) })
                {
                    game.Resize(width, height);
                    var missing = game.Texts.Select(text => text.Value).Where(text => text.Contains("#!#"));
                    faults.AddRange(missing.Concat(game.ClippedTexts).Concat(game.HiddenTexts)
                        .Select(text => $"{language} {width}x{height} {text}"));
                }
            });
        }

        Assert.True(faults is [], string.Join('\n', faults));
    }
}
