namespace Zelvan.SDK.Profiles;

/// <summary>Something that can be switched active.</summary>
public interface IActivatable
{
    event Action<object, bool>? OnActiveStateChanged;

    bool IsActive { get; }
}
