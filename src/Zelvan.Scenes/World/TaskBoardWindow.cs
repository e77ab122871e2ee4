namespace Zelvan.Scenes;

/// <summary>The task board: a card per task, with who asks, what for, what it pays and what can be done with it.</summary>
public static class TaskBoardWindow
{
    private const float ListHeight = 470;

    public static SceneObject Build() => Kit.Window<UITaskBoard>("taskboard_title", Board, width: 980);

    private static SceneObject Board(UITaskBoard board)
    {
        (board.OpenSound, board.CloseSound, board.handInSound) = ("window_open", "window_close", "task_done");
        var empty = Kit.Column(Kit.Art("village/clickers/basket", 150), Kit.Body("taskboard_empty").Align(Anchor.MiddleCenter).Wide())
            .Gap(12).Width(Theme.NarrowWindowWidth).As(out board.empty);
        var list = Kit.Scroll(Kit.Column().Gap(14).Pad(4, 4).Listing(out board.tasks, Task())).Fill();
        return Kit.Box(list, empty.At(Anchor.MiddleCenter)).Height(ListHeight).Wide();
    }

    private static SceneObject Task()
    {
        var task = new TaskItem();
        var notYet = Kit.Caption("task_not_yet").Align(Anchor.MiddleLeft).Wide();
        var asks = Kit.Column(
                Kit.Label().Tint(Theme.SoftInk).As(out task.giver).Align(Anchor.MiddleLeft).Wide(),
                Kit.Row().Gap(10).Align(Anchor.MiddleLeft).Listing(out task.requests, ItemViews.SourceTile(64)).Wide())
            .Gap(8).Wide(2);
        var pays = Kit.Column(
                Kit.Caption("task_reward").OneLine().Align(Anchor.MiddleLeft).Wide(),
                Kit.Column().Gap(6).Align(Anchor.MiddleLeft).Listing(out task.rewards, Reward()).Wide())
            .Gap(8).Wide();
        var actions = Kit.Column(
                Kit.MainButton("task_hand_in", out task.handIn).Width(220),
                Kit.Row(Kit.LinkButton("task_decline", out task.reject), Kit.LinkButton("task_give_back", out task.giveBack))
                    .Gap(8))
            .Gap(6);
        // The note runs under the whole card, so that a narrow window does not cut it.
        var card = Kit.Column(Kit.Row(asks, pays, actions).Gap(20).Wide(), notYet)
            .Named("Task").Gap(8).Pad(22, 16).Wide().On(Theme.Card, Theme.CardShape);
        task.readiness = card.Add<ModeSwitcher>()
            .With(TaskItem.Readiness.Waiting, notYet)
            .With(TaskItem.Readiness.Ready);
        return card.With(task);
    }

    private static SceneObject Reward() => ItemViews.Inline(out ItemPrefab _, 40);
}
