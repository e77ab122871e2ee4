namespace Zelvan.SDK.Profiles;

/// <summary>A part of an entity's view that is told its entity once the view is built.</summary>
public interface IEntityView
{
    void Init(EntityBase _base, EntityData _data);
}
