namespace Zelvan.SDK.Presentation;

/// <summary>Gives an object named looks, its modes, each applied on top of a shared default state.</summary>
public partial class ModeSwitcher : Component
{
    public Action<int>? OnSetMode;
    public ObjectArray[] ModeObjects = [];
    public ObjectArray DefaultState = new();

    private int mode;

    public int Count => ModeObjects.Length;

    /// <summary>The index of the mode; assigning the same index again is a soft refresh.</summary>
    public int Mode
    {
        get => mode;
        set
        {
            var unchanged = value == mode;
            mode = value;
            Refresh(unchanged);
            OnSetMode?.Invoke(value);
        }
    }

    public int ModeIndex(string? _modeName) => Array.FindIndex(ModeObjects, entry => entry.ModeName == _modeName);

    public bool SetMode(string? _modeName)
    {
        var index = ModeIndex(_modeName);
        if (index < 0)
        {
            return false;
        }

        Mode = index;
        return true;
    }

    /// <summary>Applies the current mode again; a soft refresh applies only the items that always update.</summary>
    public void Refresh(bool _isSoft = false)
    {
        if (mode < 0 || mode >= Count)
        {
            Log.Warning($"Mode {mode} is not specified.");
            return;
        }

        var current = ModeObjects[mode];
        DefaultState.ApplyData(_isSoft, true);
        current.ApplyData(_isSoft);
    }

    /// <summary>Forgets the current mode, so that the next one is applied in full whichever it is.</summary>
    public void ResetMode() => mode = -1;
}
