namespace Zelvan.Shots;

/// <summary>A screen of the game and the way to it.</summary>
/// <param name="Start">Makes the game, in whatever size and language the shot is being taken.</param>
/// <param name="Reach">Plays on until the screen is up.</param>
public sealed record Shot(string Name, Func<TestGame> Start, Action<TestGame>? Reach = null)
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. typeof(Shot).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
            .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
            .OrderBy(shot => shot.Name, StringComparer.Ordinal),
    ];

    public static IReadOnlyList<LanguageCode> Languages { get; } = [LanguageCode.EN, LanguageCode.RU];

    /// <summary>Seconds that the screen gets to ease in.</summary>
    public float Settle { get; init; } = 0.6f;

    /// <summary>Starts a game and hands it to <paramref name="look"/> while the screen is up.</summary>
    public void Visit(LanguageCode language, int width, int height, Action<TestGame> look)
    {
        TestGame.PrepareEvery = _ =>
        {
            Screen.Resize(width, height);
            Preferences.SetString("Language", language.ToString());
        };
        try
        {
            using var game = Start();
            Reach?.Invoke(game);

            // A pointer that is held stays where it is, since moving it would drag.
            if (!Input.IsHeld(Key.Primary))
            {
                game.MovePointer(Vector2.Zero);
            }

            game.Wait(Settle);
            look(game);
        }
        finally
        {
            TestGame.PrepareEvery = null;
        }
    }
}
