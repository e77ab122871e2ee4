/*
 * Reads the store anew each time "value" is asked for, so a connected node gets the count of that
 * moment.
 */
namespace Zelvan.SDK.Story;

/// <summary>Yields a counter of the <see cref="ConversationStore"/>.</summary>
public class GetValueNode : BaseConversationNode
{
    public string key = "";

    public GetValueNode() => AddPort("value", NodePort.IO.Output, typeof(int));

    public override void Do() => Complete();

    public override object? GetValue(NodePort port) => port.Name == "value" ? ConversationStore.GetValue(key) : null;
}
