namespace Zelvan.SDK.Core;

/// <summary>Something with a size in the world; y is its height.</summary>
public interface ISizeDefine
{
    Vector3 Size { get; }
}
