namespace Zelvan.Shots;

/// <summary>The lessons, each at one of its lines.</summary>
public sealed class TutorialShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        InPicture("paint", 0, "paint"),
        new("tutorial-painted", () => new TestGame(withTutorials: true), game =>
        {
            game.WaitUntilReady();
            Reach(game, "painted");
        }) { Settle = 0.2f },
        InPicture("colours", 0, "colour"),
        InPicture("view", 0, "zoom"),
        InPicture("view", 0, "move"),
        InPicture("bomb", 1, "bomb"),
        InPicture("seek", 2, "seek_found"),
        InPicture("brush", 3, "brush_stroke"),
        InMenu("play", 1, "play"),
        InMenu("phone", 2, "phone"),
        InMenu("phone", 2, "phone_open") with { Reach = game => game.FollowLessonUntil(Situation.Shows<UIPhone>) },
        InMenu("phone", 2, "phone_contact"),
        InMenu("map", 3, "map"),
        InMenu("slot", 4, "slot_spin") with { Settle = 3 },
        InMenu("map", 3, "map_road") with { Settle = 4 },
    ];

    private static Shot InMenu(string lesson, int level, string line) =>
        new($"tutorial-{line.Replace('_', '-')}", () => TestGame.BeforeLesson(lesson, level), game => Reach(game, line))
        {
            Settle = 1,
        };

    private static Shot InPicture(string lesson, int level, string line) => InMenu(lesson, level, line) with
    {
        Reach = game =>
        {
            GameModeSwitcher.PlayCurrent(showPreloader: false);
            game.WaitUntilReady();
            Reach(game, line);
        },
    };

    // The first words are enough: a line may be typed out, or go on with the player's name.
    private static void Reach(TestGame game, string line) =>
        game.FollowLessonUntil(() => game.Shows(Language.Get($"tut_{line}")[..12]));
}
