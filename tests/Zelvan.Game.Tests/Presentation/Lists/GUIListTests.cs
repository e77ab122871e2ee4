/*
 * Covers GUIList's pooling of items and the IconPrefab it hands out. The constructor builds a
 * template icon by hand and gives it to the list as prefab, so fields set on the template before
 * an item is requested are carried into that item. Sound requests are counted in sounds.
 */
namespace Zelvan.Game.Tests;

public sealed class GUIListTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly IconPrefab template = SceneObject.UI("Icon").Add<IconPrefab>();
    private readonly GUIList list;
    private int sounds;

    public GUIListTests()
    {
        template.SoundOnAppear = "appear";
        template.Image = template.SceneObject.Add<Image>();
        template.Text = template.SceneObject.AddChild(SceneObject.UI("Caption")).Add<Text>();
        list = app.AddCanvas().SceneObject.Add(new GUIList { prefab = template.Transform });
        AudioController.OnAudioRequested2D += (_, _) => sounds++;
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void ItemsAreReusedAndSoundOncePerUse()
    {
        list.Clear(2, true);
        // With false a missing index gives null. getElement creates the item instead, and it keeps
        // the requested index 5 although it is only the third in the list.
        Assert.Null(list.GetItem(5, false));
        var third = list.getElement(5);
        Assert.Equal((3, 5), (list.Count, third.index));

        third.Init();
        third.Init();
        // Items past the first two leave the list but stay in entries, so the next request gets
        // the same object back.
        list.Clear(2, false);
        Assert.Equal(list.entries[..2], list);
        Assert.Same(third, list.GetItem(null, true));
        third.Init();
        // The second Init in a row is silent, while the Init after reuse sounds again, which makes
        // two sounds from three calls.
        Assert.Equal(2, sounds);
        Assert.Throws<InvalidCastException>(() => list.GetItem<TabItem>(0));
    }

    [Fact]
    public void AnIconHidesAnEmptyCaptionAndGreysOut()
    {
        var grey = new Material();
        // The second material in the list is the one used for greyed-out icons.
        app.Add(new Materials { list = [null, grey] });
        var icon = list.GetItem<IconPrefab>(0);
        var outline = icon.Text!.SceneObject.Add<Outline>();

        icon.Init(null, GUIItem.BadColor, "3/5");
        Assert.Equal((GUIItem.BadColor, GUIItem.BadOutlineColor), (icon.Text.Color, outline.Color));
        icon.Init(null, "");
        Assert.False(icon.TextPanel!.Active);

        icon.Init(_iconWithText: null, _isActive: false);
        // A null caption is shown as "?", while an empty one hides the whole text panel.
        Assert.Equal(("?", grey), (icon.Text.Value, icon.Image.Material));
        icon.Active = true;
        Assert.Same(Material.DefaultUI, icon.Image.Material);
    }

    /// <summary>
    /// Item 6 waits 6 x 0.06 = 0.36 s, while item 20 is not delayed.
    /// </summary>
    [Theory]
    [InlineData(6, 0.36f)]
    [InlineData(20, 0)]
    public void AStaggeredItemWaitsForItsTurn(int index, float delay)
    {
        template.UseAnimDelay = true;
        template.ItemAnim = template.SceneObject.Add<Animator>();
        var icon = list.GetItem<IconPrefab>(index);
        icon.Init(null, "1");

        app.Wait(delay);
        // While an item waits, its animation stands still at speed 0 and its sound is held back,
        // so both start together. Even without a delay nothing starts before the next frame.
        Assert.Equal((0, 0), (icon.ItemAnim!.Speed, sounds));
        app.Step(3);
        Assert.Equal((1, 1), (icon.ItemAnim.Speed, sounds));
    }
}
