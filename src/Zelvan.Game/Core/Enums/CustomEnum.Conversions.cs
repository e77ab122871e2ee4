/*
 * Lets an instance stand in for its raw value wherever IConvertible is accepted, by passing each
 * conversion on to Value. The numeric ones go through Convert, so a null Value gives 0, a number
 * out of range throws OverflowException, and a value that is not itself convertible throws
 * InvalidCastException.
 */
namespace Zelvan.SDK.Core;

public abstract partial class CustomEnum<T> : IConvertible
{
    public TypeCode GetTypeCode() => Convert.GetTypeCode(Value);

    /// <summary>
    /// The text "null" stands for a null Value and also for one that is not IConvertible.
    /// </summary>
    public string ToString(IFormatProvider? provider) =>
        Value is IConvertible value ? value.ToString(provider) : "null";

    /// <summary>
    /// Yields null instead of throwing when Value is not IConvertible, unlike the numeric
    /// conversions.
    /// </summary>
    object IConvertible.ToType(Type conversionType, IFormatProvider? provider) =>
        (Value as IConvertible)?.ToType(conversionType, provider)!;

    bool IConvertible.ToBoolean(IFormatProvider? provider) => Convert.ToBoolean(Value, provider);

    char IConvertible.ToChar(IFormatProvider? provider) => Convert.ToChar(Value, provider);

    sbyte IConvertible.ToSByte(IFormatProvider? provider) => Convert.ToSByte(Value, provider);

    byte IConvertible.ToByte(IFormatProvider? provider) => Convert.ToByte(Value, provider);

    short IConvertible.ToInt16(IFormatProvider? provider) => Convert.ToInt16(Value, provider);

    ushort IConvertible.ToUInt16(IFormatProvider? provider) => Convert.ToUInt16(Value, provider);

    int IConvertible.ToInt32(IFormatProvider? provider) => Convert.ToInt32(Value, provider);

    uint IConvertible.ToUInt32(IFormatProvider? provider) => Convert.ToUInt32(Value, provider);

    long IConvertible.ToInt64(IFormatProvider? provider) => Convert.ToInt64(Value, provider);

    ulong IConvertible.ToUInt64(IFormatProvider? provider) => Convert.ToUInt64(Value, provider);

    float IConvertible.ToSingle(IFormatProvider? provider) => Convert.ToSingle(Value, provider);

    double IConvertible.ToDouble(IFormatProvider? provider) => Convert.ToDouble(Value, provider);

    decimal IConvertible.ToDecimal(IFormatProvider? provider) => Convert.ToDecimal(Value, provider);

    DateTime IConvertible.ToDateTime(IFormatProvider? provider) => Convert.ToDateTime(Value, provider);
}
