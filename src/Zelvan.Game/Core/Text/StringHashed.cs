/*
 * Pairs a text with its Animator hash, computed when the text is set rather than at each use.
 * Implicit conversions let a plain string be passed where this type is wanted, and let this type
 * serve as a string, an int or an AnimationId.
 */
namespace Zelvan.SDK.Core;

/// <summary>A name kept together with the number that animators know it by.</summary>
public sealed class StringHashed
{
    public static readonly int emptyHash = Animator.Hash("");

    public StringHashed()
        : this("")
    {
    }

    public StringHashed(string? _value) => Value = _value ?? "";

    public string Value
    {
        get;
        set
        {
            // Null is replaced before hashing, so text and hash stay in step.
            field = value ?? "";
            Hash = Animator.Hash(field);
        }
    }

    public int Hash { get; private set; }

    /// <summary>
    /// False for null and for "" alike, since both are stored as the empty text.
    /// </summary>
    public bool IsDefined => Hash != emptyHash;

    public static implicit operator StringHashed(string? _value) => new(_value);

    public static implicit operator string(StringHashed? _value) => _value?.Value ?? "";

    public static implicit operator int(StringHashed? _value) => _value?.Hash ?? emptyHash;

    public static implicit operator AnimationId(StringHashed? _value) => new(_value);

    public static StringHashed[] Convert(IReadOnlyList<string>? _array) =>
        ExList.Select(_array, text => new StringHashed(text));

    public static string[] ToStrings(IReadOnlyList<StringHashed>? _array) => ExList.Select(_array, name => name.Value);

    public static int[] ToHashes(IReadOnlyList<StringHashed>? _array) => ExList.Select(_array, name => name.Hash);

    public override string ToString() => Value;
}
