namespace Zelvan.Shots;

/// <summary>
/// The village: the map at rest, grown with its bakery against the back fence, a long press filling its bubble, a drag
/// that asks to be confirmed and a cottage carried over another.
/// </summary>
public sealed class WorldShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("world", () => TestGame.InWorld()),
        new("world-grown", () => TestGame.InWorld(), game =>
        {
            var bakery = game.Placed(3);
            bakery.Transform.Position = new Vector3(4.5f, 0, 9);
            Map.Instance.ObjectPut(bakery, 0);
            GameCamera.Instance.ScrollTo(new Vector3(2, 0, 4));
            game.Wait(1);
        }),
        new("world-carry", () => TestGame.InWorld(), game =>
        {
            var (carried, under) = (game.Placed(1), game.Placed(2));
            game.LongPress(game.ScreenPoint(carried));
            game.Drag(game.ScreenPoint(carried), game.ScreenPoint(under.Transform.Position + new Vector3(0, 0, -1)));
            game.Wait(1.2f);
        }),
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
