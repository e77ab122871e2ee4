namespace Zelvan.SDK.Story;

/// <summary>One of the answers to a question, which may have a price.</summary>
public class ConversationAnswer
{
    public StringLocale text = new();
    public Item[] price = [];

    public bool IsFree => price.Length == 0;

    public string Text => text.Get();

    public Item[] Price => price;
}
