using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Zelvan.SDK.Core;

/// <summary>Lenient, culture-free conversion of loosely typed values, and deep copies.</summary>
public static partial class ExSystemObject
{
    public static NumberFormatInfo Format => NumberFormatInfo.InvariantInfo;

    /// <summary>The value as a <typeparamref name="T"/>, or the default when it does not convert.</summary>
    [return: NotNullIfNotNull(nameof(_default))]
    public static T? Cast<T>(object? _obj, T? _default = default)
    {
        switch (_obj)
        {
            case null:
                return _default;
            case T same:
                return same;

            // Picture files hold numbers by the hundred thousand: these cases convert without boxing.
            case double number when typeof(T) == typeof(float):
                return (T)(object)(float)number;
            case long whole when typeof(T) == typeof(float):
                return (T)(object)(float)whole;
            case long whole and >= int.MinValue and <= int.MaxValue when typeof(T) == typeof(int):
                return (T)(object)(int)whole;

            case string name when Unwrapped(typeof(T)) is { IsEnum: true } enumeration:
                return Enum.TryParse(enumeration, name, out var member) ? (T)member : _default;
            default:
                return Cast(_obj, typeof(T), null) is T converted ? converted : _default;
        }
    }

    /// <summary>The same for a class known at run time, except that names never become enumeration values.</summary>
    public static object? Cast(object? _obj, Type _castType, object? _default)
    {
        if (_castType.IsInstanceOfType(_obj))
        {
            return _obj;
        }

        var target = Unwrapped(_castType);
        return (target.IsEnum ? ToMember(_obj, target) : ConvertOrNull(_obj, target)) ?? _default;
    }

    /// <summary>The value as a <typeparamref name="T"/>, or a new one when it is missing or does not convert.</summary>
    public static T CastNew<T>(object? _obj)
        where T : new()
    {
        if (_obj is not (null or T or IConvertible))
        {
            Log.Warning($"Unable to convert from{_obj.GetType().Name} to {typeof(T).Name}");
        }

        return Cast(_obj, typeof(T), null) is T converted ? converted : new T();
    }

    /// <summary>
    /// A whole number, as a number or as the text of one; a truth, a fraction, a word or a number beyond the doubles'
    /// whole range is none.
    /// </summary>
    public static long? Whole(object? value)
    {
        const double Exact = 1L << 53;
        var number = value switch
        {
            long whole => whole,
            double real => real,
            string text when double.TryParse(text, NumberStyles.Float, Format, out var real) => real,
            _ => double.NaN,
        };
        return number == Math.Floor(number) && Math.Abs(number) <= Exact ? (long)number : null;
    }

    public static bool IsPrimitive(Type type) => type.IsPrimitive || type == typeof(string);

    private static Type Unwrapped(Type type) => Nullable.GetUnderlyingType(type) ?? type;

    private static object? ToMember(object? value, Type enumeration) =>
        Type.GetTypeCode(value?.GetType()) is >= TypeCode.Boolean and <= TypeCode.UInt64
            ? Enum.ToObject(enumeration, value!)
            : null;

    private static object? ConvertOrNull(object? value, Type target)
    {
        if (value is not IConvertible)
        {
            return null;
        }

        if (value is double number && target == typeof(string))
        {
            return number.ToString("G15", Format);
        }

        try
        {
            var converted = Convert.ChangeType(value, target, CultureInfo.InvariantCulture);
            return value is string && IsNotFinite(converted) ? null : converted;
        }
        catch (Exception failure) when (failure is FormatException or InvalidCastException or OverflowException)
        {
            return null;
        }
    }

    private static bool IsNotFinite(object value) =>
        (value is double number && !double.IsFinite(number)) || (value is float single && !float.IsFinite(single));
}
