namespace Zelvan.SDK.World;

public partial class Map
{
    /// <summary>Whether the map is being dragged on; one value for the process, with or without a map.</summary>
    public enum MapControlMode
    {
        Normal = 0,
        Drag = 1,
    }

    public static event Action<MapControlMode>? OnModeChanged;

    public static MapControlMode CurrentMode
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnModeChanged?.Invoke(value);
            }
        }
    }
}
