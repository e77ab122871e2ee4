/*
 * Guides the player from the menu into a picture, the phone, the map and the slot machine. Visit
 * supplies the opening for the windows: it points at the menu's button and waits for the window,
 * after which the chained parts teach what is inside. Leaving the menu during the opening makes
 * the lesson wait again.
 */
using static Zelvan.Game.Tutorials.TutorialStageDialog.Emotion;
using static Zelvan.Scenes.Situation;
using static Zelvan.Scenes.Step;

namespace Zelvan.Scenes;

public static partial class Lessons
{
    /// <summary>
    /// The second slot part asks for IsOpened, not Shows, so a window on top of the machine does
    /// not end it; Until then waits for the machine to be uppermost again.
    /// </summary>
    private static Lesson[] MenuTour() =>
    [
        // It locks nothing: the player may well look around first.
        new Lesson("play", () => Level == 1).While(() => InMenu,
            Announce("tut_play", Delight1),
            Point(() => SceneTree.Find<UIPlayButton>()),
            FirstOf(new TutorialConditionsOnPlayNext(), Clicked())),

        Visit<UIPhone>("phone", () => CharacterEntities.CharacterWithNewOpenDialog is not null).While(Shows<UIPhone>,
            new TutorialStageDialogClose(),
            Point(() => Window<UIPhone>().notificationBtn, Side.Bottom),
            Opened<UIMessenger>(),
            Unpoint())
        .While(Shows<UIMessenger>,
            Announce("tut_phone_contact"),
            Point(() => SceneTree.Find<ContactItem>(), Side.Bottom),
            new TutorialConditionWaitOpenChat()),

        Visit<UIMap>("map", () => Level >= 3).While(Shows<UIMap>,
            Tell("tut_map_road")),

        Visit<UISlotMachine>("slot", () => Level >= 4).While(Shows<UISlotMachine>,
            Tell("tut_slot_spin"),
            TopUp("1 spin"),
            Point(() => Window<UISlotMachine>().spinButton, Side.Left),
            new TutorialConditionsOnSlotMachineStart(),
            Release())
        .While(() => Window<UISlotMachine>().IsOpened,
            new TutorialConditionsOnSlotMachineStop(),
            Pause(1.5f),
            Until(Shows<UISlotMachine>),
            Tell("tut_slot_prize", Delight2)),
    ];

    /// <summary>Leads the player to the menu's button for a window.</summary>
    private static Lesson Visit<T>(string key, Func<bool> isDue) where T : WindowBase
    {
        // With no button in the scene the comparison is null == true, which is false, so the
        // lesson keeps waiting.
        return new Lesson(key, () => isDue() && Opener()?.UnlockCondition.IsUnlocked() == true).While(() => InMenu,
            Lock(),
            Announce($"tut_{key}", Delight1),
            Point(Opener),
            Opened<T>(),
            Unpoint());

        static UIOpenButton? Opener() =>
            SceneTree.FindAll<UIOpenButton>().Find(button => button.Type?.Type == typeof(T));
    }
}
