namespace Zelvan.SDK.Core;

/// <summary>Asks whoever shows visual effects for an effect by name.</summary>
public static class Effects
{
    public static event Action<Vector3, string>? OnEffectRequested;

    public static void Play(Vector3 _position, string _effectName) => OnEffectRequested.Execute(_position, _effectName);
}
