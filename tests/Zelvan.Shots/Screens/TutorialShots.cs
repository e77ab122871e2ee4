namespace Zelvan.Shots;

/// <summary>The lessons, each at one of its lines.</summary>
public sealed class TutorialShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        InPicture("paint", 1, "paint"),
        InPicture("colours", 1, "painted") with { Settle = 0.1f },
        InPicture("colours", 1, "colour"),
        InPicture("view", 1, "zoom"),
        InPicture("view", 1, "move"),
        InPicture("bomb", 2, "bomb"),
        InPicture("seek", 3, "seek_found"),
        InPicture("brush", 4, "brush_stroke"),
        InMenu("play", 2, "play"),
        InMenu("phone", 3, "phone"),
        InMenu("phone", 3, "phone_open") with { Reach = game => game.FollowLessonUntil(Situation.Shows<UIPhone>) },
        InMenu("phone", 3, "phone_contact"),
        InMenu("map", 4, "map"),
        InMenu("slot", 5, "slot_spin") with { Settle = 3 },
        InMenu("map", 4, "map_road") with { Settle = 4 },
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
