namespace Zelvan.Engine;

/// <summary>How a material turns the colours of what it is put on into pixels.</summary>
public enum Shader
{
    /// <summary>Multiplies by the material's colour and blends over what is behind.</summary>
    Normal,

    /// <summary>Adds its light to what is behind.</summary>
    Additive,

    /// <summary>Keeps only the brightness.</summary>
    Grey,

    /// <summary>Keeps only the shape, filled with the material's colour.</summary>
    Silhouette,

    /// <summary>Hatches a mesh with stripes of "_Stripe" on "_Color", about as wide at every zoom.</summary>
    Pattern,

    /// <summary>
    /// Spreads "_Color" (or "_SecondTex" while that is transparent) over a mesh, in a disc around the world point
    /// ("_DeltaX", "_DeltaY") that covers a square of side "_Slide" from any point inside it.
    /// </summary>
    Sweep,

    /// <summary>Like <see cref="Normal"/>, but with a share "_Blend" of the material's colour mixed in.</summary>
    Blend,
}
