namespace Zelvan.SDK.Profiles;

/// <summary>A window that names the entities it acts on.</summary>
public interface ITargetedWindow
{
    EntityBase[] GetTargets();
}
