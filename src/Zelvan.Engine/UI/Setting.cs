namespace Zelvan.Engine;

/// <summary>Lets a property do its work only when its value really changes.</summary>
internal static class Setting
{
    public static bool Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return false;
        }

        setting = value;
        return true;
    }
}
