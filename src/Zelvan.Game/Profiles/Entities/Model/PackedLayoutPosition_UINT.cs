/*
 * Reads and writes a bit field by mask and shift, keeping the bits outside it; a value too large
 * for the field throws instead of spilling over.
 */
namespace Zelvan.SDK.Profiles;

/// <summary>One bit field inside a 32-bit word.</summary>
public readonly struct PackedLayoutPosition_UINT(byte _bitSize, byte _bitOffset)
{
    /// <summary>
    /// For 15 bits this is 32767, and with offset 1 maskSelect is 65534.
    /// </summary>
    public readonly int maxValue = (int)((1L << _bitSize) - 1);
    public readonly byte bitOffset = _bitOffset;
    public readonly uint maskSelect = (uint)(((1L << _bitSize) - 1) << _bitOffset);

    public uint Get(uint _pack) => (_pack & maskSelect) >> bitOffset;

    public uint Set(uint _pack, uint _value) => _value <= (uint)maxValue
        ? (_pack & ~maskSelect) | (_value << bitOffset)
        : throw new ArgumentOutOfRangeException(
            nameof(_value),
            FormattableString.Invariant($"Maximum value is {maxValue}"));

    public uint Set(uint _pack, bool _value) => Set(_pack, _value ? 1u : 0u);

    public bool Compare(uint _pack1, uint _pack2) => Get(_pack1) == Get(_pack2);
}
