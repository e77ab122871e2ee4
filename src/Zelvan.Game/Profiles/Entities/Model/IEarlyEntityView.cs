namespace Zelvan.SDK.Profiles;

/// <summary>An <see cref="IEntityView"/> that is also told its entity before the view is activated.</summary>
public interface IEarlyEntityView
{
    void InitEarly(EntityBase _base, EntityData _data);
}
