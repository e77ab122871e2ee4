namespace Zelvan.Scenes;

/// <summary>What the game is heard through.</summary>
public static class SoundObjects
{
    /// <summary>The template that the sound database names for its playing objects.</summary>
    public static SceneObject PlayingSound() => new SceneObject(nameof(SoundObject)).Add<SoundObject>().SceneObject;

    /// <summary>The listener and the manager, which starts the music.</summary>
    public static SceneObject Build()
    {
        var sound = new SceneObject("Sound");
        sound.Add<AudioListener>();
        sound.Add(new SoundManager
        {
            congrats = "congrats",
            purchase = "purchase",
            soundsOnGet =
            [
                .. ForItems("coin", "coins"),
                .. ForItems("gem", "gems"),
                .. ForItems("reward", "bomb", "brush", "fill", "seek", "spin", "picture"),
            ],
            soundsOnSpend = [.. ForItems("spend", "coins", "gems")],
        });
        return sound;
    }

    private static IEnumerable<SoundManager.ItemSound> ForItems(string sound, params string[] items) =>
        items.Select(item => new SoundManager.ItemSound(Resources.Named<ItemData>(item).ID, sound));
}
