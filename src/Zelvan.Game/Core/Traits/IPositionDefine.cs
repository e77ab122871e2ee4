namespace Zelvan.SDK.Core;

/// <summary>Something with a place in the world.</summary>
public interface IPositionDefine
{
    Vector3 Position { get; }
}
