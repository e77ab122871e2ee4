/*
 * Acts as a data source: GetValue hands out the StringLocale itself through "value", and null for
 * any other port.
 */
namespace Zelvan.SDK.Story;

/// <summary>Yields a text in the player's language.</summary>
public class GetStringLocaleNode : BaseConversationNode
{
    public StringLocale text = new();

    public GetStringLocaleNode() => AddPort("value", NodePort.IO.Output, typeof(StringLocale));

    public override void Do() => Complete();

    public override object? GetValue(NodePort port) => port.Name == "value" ? text : null;
}
