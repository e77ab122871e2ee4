/*
 * Gives a wrapped raw value the behaviour of an enumeration member whose set of instances stays
 * open. Equality, hashing, ordering and text all derive from Value, and both the operators and
 * Equals come down to Holds.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Zelvan.SDK.Core;

/// <summary>An enumeration that other modules and data may extend: named instances, equal by value.</summary>
[Shared]
[SuppressMessage("Design", "CA1036", Justification = "Values are keys: sortable, but neither greater nor less.")]
public abstract partial class CustomEnum<T>(T _value) : IEnum<T>, IComparable
{
    protected CustomEnum()
        : this(default!)
    {
    }

    public virtual T Value { get; } = _value;

    /// <summary>
    /// A null reference converts to the default of T, such as 0 for int, and does not throw.
    /// </summary>
    public static implicit operator T(CustomEnum<T>? _enum) => _enum is null ? default! : _enum.Value;

    /// <summary>
    /// The static Equals deals with nulls first, so two nulls are equal.
    /// </summary>
    public static bool operator ==(CustomEnum<T>? left, CustomEnum<T>? right) => Equals(left, right);

    public static bool operator !=(CustomEnum<T>? left, CustomEnum<T>? right) => !Equals(left, right);

    // The raw forms come second, so that `x == null` is the usual null test for text values too.
    [OverloadResolutionPriority(-1)]
    public static bool operator ==(CustomEnum<T>? left, T right) => left is not null && left.Holds(right);

    [OverloadResolutionPriority(-1)]
    public static bool operator !=(CustomEnum<T>? left, T right) => left is null || !left.Holds(right);

    [OverloadResolutionPriority(-1)]
    public static bool operator ==(T left, CustomEnum<T>? right) => right is not null && right.Holds(left);

    [OverloadResolutionPriority(-1)]
    public static bool operator !=(T left, CustomEnum<T>? right) => right is null || !right.Holds(left);

    /// <summary>
    /// The derived type plays no part: two different subclasses over the same T are equal when
    /// their values are.
    /// </summary>
    public override bool Equals(object? _obj) => _obj is CustomEnum<T> other && Holds(other.Value);

    /// <summary>
    /// Built from Value alone, as Equals is, so equal instances share a hash code.
    /// </summary>
    public override int GetHashCode() => Value?.GetHashCode() ?? 0;

    public override string ToString() => ToString(CultureInfo.InvariantCulture);

    public virtual string GetDefinitionLine() =>
        Value is string text ? $"new {GetType().Name}(\"{text}\")" : $"new {GetType().Name}({this})";

    /// <summary>
    /// Text is compared ordinally because string's own CompareTo depends on the culture. Anything
    /// not comparable, null included, gives 0.
    /// </summary>
    public virtual int CompareTo(object? obj) => (Value, obj) switch
    {
        (string text, IEnum<string> other) => string.CompareOrdinal(text, other.Value),
        (IComparable own, IEnum<T> other) => own.CompareTo(other.Value),
        _ => 0,
    };

    private bool Holds(T value) => EqualityComparer<T>.Default.Equals(Value, value);
}
