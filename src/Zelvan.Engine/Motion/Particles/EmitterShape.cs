namespace Zelvan.Engine;

/// <summary>Where within an emitter's shape size its particles are born.</summary>
public enum EmitterShape
{
    Disc,
    BoxEdge,
}
