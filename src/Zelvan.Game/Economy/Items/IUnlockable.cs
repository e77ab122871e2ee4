namespace Zelvan.SDK.Economy;

/// <summary>An entity that must be repaired before it can be used.</summary>
public interface IUnlockable
{
    event Action<IUnlockable>? OnRepaired;

    bool IsRepaired { get; }

    int GetUnlockLevel();

    List<Item> GetPrice();
}
