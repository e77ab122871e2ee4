namespace Zelvan.Scenes;

/// <summary>Starts a yard's bubble on its animals once the yard is shown.</summary>
public class HerdBubble : Component, IEntityView
{
    public AnimalBubble bubble = null!;

    public void Init(EntityBase _base, EntityData _data)
    {
        if (_base is EntityYard yard)
        {
            bubble.Init(yard);
        }
    }
}
