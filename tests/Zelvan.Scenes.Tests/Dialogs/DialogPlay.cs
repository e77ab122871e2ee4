namespace Zelvan.Scenes.Tests;

/// <summary>The words that the tests of dialogs, rewards and settings share.</summary>
internal static class DialogPlay
{
    extension(TestGame game)
    {
        public T Window<T>()
            where T : WindowBase => GUIManager.Instance.GetWindow<T>()!;

        public bool IsOpen<T>()
            where T : WindowBase => GUIManager.Instance.IsWindowOpened<T>();

        public double Owned(string item) => PlayerItems.Current.ItemCount(item);

        /// <summary>Clicks captions one after another, letting each window come to rest.</summary>
        public void Follow(params string[] captions)
        {
            foreach (var caption in captions)
            {
                game.Click(caption);
                game.Wait(0.4f);
            }
        }

        public void Escape()
        {
            game.Press(Key.Escape);
            game.Wait(0.4f);
        }

        public void AwaitVideo() => game.WaitUntil(() => AdsZelvan.RewardVideoReady("item"));

        public void SkipVideo()
        {
            game.Wait(0.5f);
            game.Click(SceneTree.Find<HouseCard>()!.GetInChildren<Button>()!);
            game.Wait(0.4f);
        }
    }
}
