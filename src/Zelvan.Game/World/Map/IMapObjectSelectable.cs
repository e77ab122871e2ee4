namespace Zelvan.SDK.World;

/// <summary>A map object that shows being selected.</summary>
public interface IMapObjectSelectable : IMapObject
{
    void Select();

    void Deselect();
}
