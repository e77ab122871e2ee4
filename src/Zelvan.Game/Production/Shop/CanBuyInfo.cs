/*
 * Carries purchase flags with a text, either named from the flags or given by the caller.
 */
namespace Zelvan.SDK.Production;

/// <summary>The answer of a purchase query, with the name of its first reason.</summary>
public readonly record struct CanBuyInfo(CanBuyResult Type, string Message)
{
    public CanBuyInfo(CanBuyResult type)
        : this(type, MessageOf(type))
    {
    }

    public bool IsSuccess => Type == CanBuyResult.Success;

    public static implicit operator CanBuyInfo(CanBuyResult result) => new(result);

    private static string MessageOf(CanBuyResult type)
    {
        if (type == CanBuyResult.Success)
        {
            return "Success";
        }

        // Keeps the lowest set bit: 6 (level 2 with limit 4) gives 6 & -6 = 2, so
        // FailInsufficientLevel.
        var lowest = (CanBuyResult)((byte)type & -(byte)type);
        return Enum.IsDefined(lowest) ? lowest.ToString() : "";
    }
}
