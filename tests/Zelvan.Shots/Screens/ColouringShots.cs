/*
 * Stages the colouring of a picture: partly painted, zoomed, behind the curtain, with boosters,
 * and finished. Each shot names a way to start a game and, where needed, the steps that lead to
 * the moment to be photographed. Those steps use the game's own buttons where they can.
 */
namespace Zelvan.Shots;

/// <summary>A picture from its first colour to its reward.</summary>
public sealed class ColouringShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("colouring", () => TestGame.InPicture("red-barn"), game => PaintUpTo(game, 5)) { Settle = 2 },
        new("colouring-large", () => TestGame.InPicture("glass-rose-window")),
        new("colouring-zoomed", () => TestGame.InPicture("glass-rose-window"), game =>
        {
            game.PaintColour(1);
            // The wheel turns over the middle of the screen, (640, 360) at 1280 by 720, so the
            // zoom is centred in either shape.
            game.TurnWheel(new Vector2(Screen.Width, Screen.Height) / 2, 6);
            game.Wait(1);
        }),
        new("curtain", () => TestGame.InMenuAfter(5), game =>
        {
            GameModeSwitcher.PlayCurrent(showPreloader: true);
            // The shot waits for the curtain itself and not for the picture, since it would be
            // gone once the picture is ready.
            game.WaitUntil(() => SceneTree.Find<Curtain>() is not null);
        }) { Settle = 1 },
        new("colouring-bomb", () => TestGame.InPicture("fox"), game =>
        {
            // The bomb is added first, so the click does not depend on what the player starts
            // with.
            PlayerItems.Current.AddItem(Item.Parse("1 bomb"));
            game.Click(game.Booster(BoostActions.Bomb));
        }),
        new("colouring-seek", () => TestGame.InPicture("owl"), game => game.Click(game.Booster(BoostActions.Seek)))
        {
            Settle = 2.4f,
        },
        new("colouring-restart", () => TestGame.InMenuAfter(UIDialog.LastGuidedLevel + 1), game =>
        {
            GameModeSwitcher.PlayCurrent(showPreloader: false);
            game.WaitUntilReady();
            game.Click(SVGGameController.Instance.resetBtn);
        }),
        new("done", () => TestGame.InPicture("snail"), game => game.FinishPicture()) { Settle = 1.2f },
        new("done-square", () => TestGame.InPicture("fox"), game => game.FinishPicture()) { Settle = 1.2f },
        new("level-passed", () => TestGame.InPicture("tulip"), game =>
        {
            game.FinishPicture();
            // This button belongs to the window of a finished picture, so the picture must be
            // finished first.
            game.Click(Window<DoneWindow>().takeRewardButton);
        }) { Settle = 2.6f },
    ];

    /// <summary>
    /// Colours count from 1 and lastColour is included: 5 paints 1 to 5, and 0 paints nothing.
    /// </summary>
    private static void PaintUpTo(TestGame game, int lastColour)
    {
        for (var colour = 1; colour <= lastColour; colour++)
        {
            game.PaintColour(colour);
        }
    }
}
