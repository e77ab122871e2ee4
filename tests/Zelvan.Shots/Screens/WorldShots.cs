namespace Zelvan.Shots;

/// <summary>The village: the map at rest, a long press filling its bubble, and a drag that asks to be confirmed.</summary>
public sealed class WorldShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("world", () => TestGame.InWorld()),
        new("world-long-press", () => TestGame.InWorld(), game =>
        {
            game.PointerDown(game.ScreenPoint(game.Placed(1)));
            game.Wait(0.3f);
        }) { Settle = 0.3f },
        new("world-drag", () => TestGame.InWorld(), game =>
        {
            var cottage = game.Placed(1);
            var from = game.ScreenPoint(cottage);
            game.LongPress(from);
            game.Drag(from, game.ScreenPoint(cottage.Transform.Position + new Vector3(0, 0, -3)));
            game.Wait(0.5f);
        }),
    ];
}
