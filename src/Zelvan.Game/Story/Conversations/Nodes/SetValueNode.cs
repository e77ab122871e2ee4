namespace Zelvan.SDK.Story;

/// <summary>Changes a counter of the <see cref="ConversationStore"/>.</summary>
public class SetValueNode : BaseConversationNode
{
    public string key = "";
    public int value;
    public ChangeMethod method;

    public SetValueNode() => AddFlow("exit");

    /// <summary>Whether the value replaces the counter or is added to it.</summary>
    public enum ChangeMethod
    {
        Set,
        Add,
    }

    public int newValue { get; private set; }

    public override void Do()
    {
        newValue = method == ChangeMethod.Add
            ? ConversationStore.AddValue(key, value)
            : ConversationStore.SetValue(key, value);
        Complete();
    }
}
