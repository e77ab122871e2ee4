/*
 * Packs an entity's local id and its default flag into a ushort and takes them apart again. The
 * static methods work on the packed value, while a record instance holds the unpacked pair, so its
 * ID is the local id.
 */
namespace Zelvan.SDK.Profiles;

/// <summary>
/// An entity's id in 16 bits: the lowest says that the designer placed it, the rest are its local id.
/// </summary>
public readonly record struct EntityID(ushort ID, bool IsDefault)
{
    public const ushort Max = ushort.MaxValue;

    public static readonly PackedLayoutPosition_USHORT _IsDefault = new(1, 0);
    public static readonly PackedLayoutPosition_USHORT _ID = new(15, 1);

    public EntityID(ushort _value)
        : this(GetID(_value), GetDefault(_value))
    {
    }

    public static ushort GetID(ushort _value) => _ID.Get(_value);

    public static bool GetDefault(ushort _value) => _IsDefault.Get(_value) != 0;

    /// <summary>
    /// For id 5 and true, SetID gives 10 and SetDefault makes it 11; GetID(11) is 5 again. A local
    /// id above 32767 does not fit in 15 bits and throws ArgumentOutOfRangeException.
    /// </summary>
    public static ushort GetValue(ushort _id, bool _isDefault) => SetDefault(SetID(0, _id), _isDefault);

    public static ushort SetID(ushort _value, ushort _type) => _ID.Set(_value, _type);

    public static ushort SetDefault(ushort _value, bool _isDefault) => _IsDefault.Set(_value, _isDefault);

    public static bool IsSameID(ushort _value1, ushort _value2) => _ID.Compare(_value1, _value2);

    public static bool IsSameDefault(ushort _value1, ushort _value2) => _IsDefault.Compare(_value1, _value2);

    public static string AsText(ushort _value) => FormattableString.Invariant(
        $"Packed ID: {_value}. ID: {GetID(_value)}. IsDefault: {(GetDefault(_value) ? "true" : "false")}");

    public static string AsBinary(ushort _value) => Convert.ToString(_value, 2);

    public ushort GetValue() => GetValue(ID, IsDefault);

    public override string ToString() => AsText(GetValue());
}
