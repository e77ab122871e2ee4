namespace Zelvan.SDK.Analytics;

/// <summary>A back-end of <see cref="Statistics"/>; an event that some back-ends list goes to those alone.</summary>
public abstract class StatisticsHandle : Component
{
    public List<string> supportedTags = [];
    public List<string> supportedPurchaseTags = [];

    /// <summary>The short key that the back-end's saved queue is stored under.</summary>
    public abstract string GetKey { get; }

    public abstract void SetEvent(string _eventName, int _level, string?[]? _eventData);

    public abstract void SetEventPayment(string _eventName, int _level, string? _type, float _price);

    public abstract void SendEvents();

    /// <summary>What is to be kept for the next run, or null for nothing.</summary>
    public virtual JsonObject? Serialize() => null;

    public virtual void Deserialize(JsonObject _data)
    {
    }

    public IEnumerable<string> GetAllSupportedTags() => supportedTags.Concat(supportedPurchaseTags);

    public bool IsTagSupported(string _event) => GetAllSupportedTags().Contains(_event);
}
