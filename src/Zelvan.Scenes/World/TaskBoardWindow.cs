namespace Zelvan.Scenes;

/// <summary>The task board: a card per task, with who asks, what for, what it pays and what can be done with it.</summary>
public static class TaskBoardWindow
{
    // The most that the list takes before it scrolls.
    private const float ListHeight = 470;

    // As wide as the shop's, so that a task's asks, pays and buttons fit on one card.
    private const float Width = 980;

    public static SceneObject Build() => Kit.Window<UITaskBoard>("taskboard_title", Board, width: Width);

    private static SceneObject Board(UITaskBoard board)
    {
        (board.OpenSound, board.CloseSound, board.handInSound) = ("window_open", "window_close", "task_done");
        var empty = Kit.Column(
                Kit.Art("village/clickers/basket", 150),
                Kit.Body("taskboard_empty").Align(Anchor.MiddleCenter).Wide())
            .Gap(Theme.SmallGap).Width(Theme.NarrowWindowWidth).As(out board.empty);
        // Below the last card, room for its shadow.
        var tasks = Kit.Column().Gap(Theme.RowGap)
            .Pad(new Padding(Theme.TinyGap, Theme.TinyGap, Theme.TinyGap, Theme.SmallGap))
            .Listing(out board.tasks, Task());
        var list = Kit.Scroll(tasks).Fill();
        return Kit.Box(list, empty.At(Anchor.MiddleCenter)).Height(ListHeight).Wide()
            .With(new HeightUpTo { most = ListHeight, content = tasks.Rect, standIn = empty });
    }

    private static SceneObject Task()
    {
        var task = new TaskItem();
        var notYet = Kit.Caption("task_not_yet").Align(Anchor.MiddleLeft).Wide();
        var asks = Kit.Column(
                Kit.Label().Tint(Theme.SoftInk).As(out task.giver).Align(Anchor.MiddleLeft).Wide(),
                Kit.Row().Gap(Theme.SmallGap).Align(Anchor.MiddleLeft)
                    .Listing(out task.requests, ItemViews.SourceTile(64)).Wide())
            .Gap(Theme.NarrowGap).Wide(2);
        var pays = Kit.Column(
                Kit.Caption("task_reward").OneLine().Align(Anchor.MiddleLeft).Wide(),
                Kit.Column().Gap(Theme.NarrowGap).Align(Anchor.MiddleLeft).Listing(out task.rewards, Reward()).Wide())
            .Gap(Theme.NarrowGap).Wide();
        var actions = Kit.Column(
                Kit.MainButton("task_hand_in", out task.handIn).Width(220),
                Kit.Row(
                        Kit.LinkButton("task_decline", out task.reject),
                        Kit.LinkButton("task_give_back", out task.giveBack))
                    .Gap(Theme.NarrowGap))
            .Gap(Theme.NarrowGap);
        // In a tall window the pay and the buttons go under the asks, which take the card's whole width; the note runs
        // under the whole card, so that a narrow window does not cut it.
        var card = Kit.Column(Kit.RowOrColumn(asks, Kit.Row(pays, actions).Gap(Theme.Gap).Wide(2.2f)).Gap(Theme.Gap).Wide(), notYet)
            .Named("Task").Gap(Theme.NarrowGap).Pad(Theme.Gap, Theme.RowGap).Wide().On(Theme.Card, Theme.CardShape);
        task.readiness = card.Add<ModeSwitcher>()
            .With(TaskItem.Readiness.Waiting, notYet)
            .With(TaskItem.Readiness.Ready);
        return card.With(task);
    }

    private static SceneObject Reward() => ItemViews.Inline(out ItemPrefab _, 40);
}
