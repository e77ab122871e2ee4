/*
 * Checks which window opens for an entity and that a queued window keeps its target. The
 * constructor opens the Farmyard and adds both windows to its GUI; a test then opens them through
 * EntityGUIManager or GUIManager and looks at their state.
 */
using static Zelvan.Game.Tests.Farmyard;

namespace Zelvan.Game.Tests;

public sealed class EntityWindowTests : IDisposable
{
    private readonly Farmyard yard = new();
    private readonly Card card = SceneObject.UI("Card").Add<Card>();
    private readonly Notice notice = SceneObject.UI("Notice").Add<Notice>();

    public EntityWindowTests()
    {
        yard.Open();
        yard.AddGui(card, notice);
    }

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_definition_link_sees_the_override_and_a_category_link_does_not()
    {
        // The two swap definitions: the second hen now counts as a coop, and the coop as a hen.
        var (hen, rebuilt, coop) = (Hatch(), Hatch(), Hatch(Coop));
        (rebuilt.EntityData, coop.EntityData) = (Coop, Hen);
        Assert.False(EntityGUIManager.OpenEntityInterface(hen));
        yard.Add(new EntityGUIManager
        {
            EntityLinks = [new() { Entity = Coop, Type = typeof(Notice) }],
            CategoryLinks = [new() { Category = 12, Type = typeof(Card) }],
        });

        // The coop matches neither link. The definition link sees the hen that overrides it, and
        // the category link sees its own definition, which is not in category 12.
        Assert.False(EntityGUIManager.OpenEntityInterface(coop));
        Assert.True(EntityGUIManager.OpenEntityInterface(rebuilt));
        Assert.Equal((true, false), (notice.IsOpened, card.IsOpened));
        Assert.True(EntityGUIManager.OpenEntityInterface(hen));
        Assert.Same(hen, card.currentEntity);
    }

    [Fact]
    public void A_queued_window_opens_later_for_its_entity()
    {
        var hen = Hatch();
        EntityBase? announced = null;
        EntityWindowBase.OnOpenTarget += entity => announced = entity;

        // The call returns the window before it is open, so the test has to run frames until its
        // turn comes.
        Assert.False(GUIManager.Instance.OpenWindowQueued<Card>(hen)!.IsOpened);
        yard.WaitUntil(() => card.IsOpened);

        Assert.Same(hen, announced);
    }

    public class Card : EntityWindowBase;

    public class Notice : WindowBase;
}
