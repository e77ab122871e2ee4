using System.Reflection;

namespace Zelvan.SDK.Profiles;

/// <summary>A part of the player that is saved as one JSON section of the profile.</summary>
/// <remarks>Each class declares its own two constants: its key in the profile and the name of its folder.</remarks>
public abstract class PlayerStoredBase : Component
{
    public const string NameShort = "NameShort";
    public const string NameFull = "NameFull";

    public Player Player = null!;

    public virtual string GetNameShort() => ConstantOf(GetType(), nameof(NameShort));

    public virtual string GetNameFull() => ConstantOf(GetType(), nameof(NameFull));

    /// <summary>Whether the component stays on, and is saved, while a friend's profile is shown.</summary>
    public virtual bool IsMultiplayer() => false;

    public virtual bool CanSave() => Player == Player.Active || (Player.IsCurrent() && IsMultiplayer());

    public virtual void OnActivated()
    {
    }

    public virtual void OnDeactivated()
    {
    }

    public abstract JsonObject? Serialize();

    /// <summary>The first load pass; the section is null when the profile has none.</summary>
    public virtual void BeforeDeserialize(JsonObject? _data)
    {
    }

    /// <summary>The second load pass; the section is null when the profile has none.</summary>
    public abstract void Deserialize(JsonObject? _data);

    /// <summary>A self-test that runs after a load while the remote error log is on.</summary>
    public virtual bool LaunchPadTest()
    {
        Log.Message(GetNameFull() + " have no any test.");
        return true;
    }

    internal static string ConstantOf(Type type, string name) =>
        type.GetField(name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            ?.GetValue(null) as string ?? ConstantOf(type.BaseType!, name);
}
