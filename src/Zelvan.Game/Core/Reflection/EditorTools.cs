namespace Zelvan.SDK.Core;

/// <summary>Where editing tools learn of changed assets; the game has none, so nothing is kept or found.</summary>
public static class EditorTools
{
    public static void SetDirtySafe(EngineObject? _obj)
    {
    }

    public static void AddObjectToAsset(EngineObject? _source, EngineObject? _dest)
    {
    }

    public static T? FindOfType<T>(EngineObject? _obj)
        where T : EngineObject => null;

    public static EngineObject[]? FindOfTypeAll(EngineObject? _obj, Type? _type = null) => null;
}
