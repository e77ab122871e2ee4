/*
 * Gives the 32-bit field a ushort surface by passing the calls on to it; the narrowing casts lose
 * nothing as long as size plus offset is at most 16.
 */
namespace Zelvan.SDK.Profiles;

/// <summary>One bit field inside a 16-bit word.</summary>
public readonly struct PackedLayoutPosition_USHORT(byte _bitSize, byte _bitOffset)
{
    private readonly PackedLayoutPosition_UINT wide = new(_bitSize, _bitOffset);

    public int maxValue => wide.maxValue;

    public byte bitOffset => wide.bitOffset;

    public ushort maskSelect => (ushort)wide.maskSelect;

    public ushort Get(ushort _pack) => (ushort)wide.Get(_pack);

    public ushort Set(ushort _pack, ushort _value) => (ushort)wide.Set(_pack, _value);

    public ushort Set(ushort _pack, bool _value) => (ushort)wide.Set(_pack, _value);

    public bool Compare(ushort _pack1, ushort _pack2) => wide.Compare(_pack1, _pack2);
}
