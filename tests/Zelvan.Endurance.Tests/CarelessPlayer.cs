/*
 * Drives a TestGame with random actions, all drawn from one Random built from the seed, so that
 * the seed names the run. Play picks habits in batches, checks the item counts after each habit,
 * finds a way out of whatever is open after each batch, and ends with a restart. Restart doubles
 * as the test of saving, since it compares belongings before and after. Note counts the events
 * that Play's loops wait for and keeps the trail that Describe prints when anything throws.
 */
namespace Zelvan.Endurance.Tests;

/// <summary>Plays the real game at random, and throws when something that must always hold does not.</summary>
internal sealed partial class CarelessPlayer : IDisposable
{
    private const int EventsBetweenWaysOut = 250;
    private const int TrailLength = 60;
    private const int LineLength = 24;

    /// <summary>
    /// 13 stands twice, so Pick draws it two times in six and each other number once in six.
    /// </summary>
    private static readonly int[] Milestones = [7, 8, 11, 13, 13, LineLength];
    private static readonly string[] Goods = ["coins", "gems", "paint", "bomb", "brush", "fill", "seek", "spin"];

    private readonly int seed;
    private readonly Random random;
    private readonly StartingProfile profile;
    private readonly TestGame game;
    private readonly Queue<string> trail = [];
    private int events;

    public CarelessPlayer(int seed)
    {
        // With seven profiles, seed 9 gives index 2, MidLine; the seed must not be negative, or
        // the remainder is no index.
        var profiles = Enum.GetValues<StartingProfile>();
        (this.seed, random, profile) = (seed, new Random(seed), profiles[seed % profiles.Length]);
        // Begin reads the profile and draws from random, so both must be set first.
        game = Begin();
    }

    public void Play(int count)
    {
        try
        {
            while (events < count)
            {
                // The count is looked at only between batches, so Play(300) may run to 500 events
                // or more.
                for (var until = events + EventsBetweenWaysOut; events < until;)
                {
                    Pick(Habits)();
                    ReturnIfQuit();
                    CheckCounts();
                }

                FindWayOut();
            }

            Restart();
        }
        catch (Exception fault)
        {
            throw new InvalidOperationException(Describe(fault), fault);
        }
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Negated rather than written as a test for less than zero, so that a count that is NaN would
    /// fail too.
    /// </summary>
    private static void CheckCounts() => Assert.Empty(PlayerItems.Current.GetItems(item => !(item.Count >= 0)));

    private static Dictionary<string, double> Belongings() => new(Goods.ToDictionary(name => name, Owned))
    {
        ["level"] = Player.Current.level,
        ["pictures"] = PlayerSVGs.Current.packs.Sum(pack => pack.Images.Count(image => image.Done)),
    };

    private TestGame Begin()
    {
        var begun = profile switch
        {
            StartingProfile.Newcomer or StartingProfile.Pupil => new TestGame(withPreloader: true, withTutorials: true),
            StartingProfile.LineFinished => TestGame.InMenuAfter(LineLength),
            StartingProfile.AtMilestone => TestGame.InMenuAfter(Pick(Milestones) - 1),
            _ => TestGame.InMenuAfter(random.Next(2, LineLength)),
        };
        begun.WaitUntil(() => Player.Current is { LoadingPhase: Player.LoadPhase.Success });
        if (profile == StartingProfile.Pupil)
        {
            begun.SkipPictures(random.Next(1, 5));
        }
        else if (profile == StartingProfile.AtMilestone)
        {
            // The game began one picture short of the milestone: for 8 it opens after 7, and this
            // finishes the eighth.
            PlayerSVGs.Current.SetImageDone(PlayerSVGs.Current.GetImage()!, lvlUp: true);
        }
        else if (profile is StartingProfile.Rich or StartingProfile.Broke)
        {
            Array.ForEach(Goods, name => Own(name, profile == StartingProfile.Rich ? 50_000 : 0));
        }

        Rng.Seed(seed);
        begun.ClicksMustLand = true;
        return begun;
    }

    private void ReturnIfQuit()
    {
        if (Application.IsQuitRequested)
        {
            Restart();
        }
    }

    private void Restart()
    {
        Note("restart");
        var before = Belongings();
        game.Restart();
        // Drawn from the run's own Random, so each restart goes on differently yet repeats with
        // the seed.
        Rng.Seed(random.Next());
        game.WaitUntil(() => Player.Current is { LoadingPhase: Player.LoadPhase.Success });
        Assert.False(Player.Current.IsNewProfile);
        Assert.Empty(Player.Current.LastLoadError);
        // Only a loss fails; a restart may leave more than there was before.
        Assert.Empty(Belongings().Where(now => now.Value < before[now.Key]).Select(now => (now, before[now.Key])));
    }

    private void Note(string what)
    {
        trail.Enqueue($"{++events} at {Time.Now:0.00} s: {what}");
        if (trail.Count > TrailLength)
        {
            trail.Dequeue();
        }
    }

    private string Describe(Exception fault) => $"""
        Seed {seed} ({profile}), event {events}: {fault.Message}
        Open: {string.Join(", ", WindowBase.Opened.Select(window => window.GetType().Name))}; lesson: {game.LessonOn}
        Shown: {string.Join(" | ", game.Texts.Select(text => text.Value))}
        {string.Join('\n', trail)}
        """;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Action Pick((int Weight, Action Act)[] habits)
    {
        // Weights 3, 5 and 2 give a roll from 0 to 9: a roll of 4 falls to 1, then to -4, and
        // picks the second.
        var roll = random.Next(habits.Sum(habit => habit.Weight));
        return habits.First(habit => (roll -= habit.Weight) < 0).Act;
    }
}
