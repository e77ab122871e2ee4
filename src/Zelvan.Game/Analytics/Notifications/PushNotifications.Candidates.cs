using System.Globalization;

namespace Zelvan.SDK.Analytics;

public partial class PushNotifications
{
    private readonly Dictionary<string, TimeState> states = [];
    private uint keylessCounter;

    /// <summary>An entity that has reminders of its own.</summary>
    public interface ISender
    {
        Message[]? PushMessage();
    }

    public void NotificationPush(IEnumerable<Message?>? _messages)
    {
        foreach (Message message in _messages?.OfType<Message>() ?? [])
        {
            NotificationPush(message);
        }
    }

    public void NotificationPush(Message _message)
    {
        if (_message.Critical)
        {
            NotificationPush(_message.TimeLeft, _message.MessageTag, _message.MessageTagArguments);
        }
        else
        {
            NotificationPush(_message.Key, _message.TimeLeft, _message.MessageTag, _message.MessageTagArguments);
        }
    }

    /// <summary>A key keeps the latest time asked for; false when that was an earlier request's.</summary>
    public bool NotificationPush(string _key, long _timeTillEvent, string _messageTag, string[] _tagValues)
    {
        if (states.GetValueOrDefault(_key)?.TimeTillEvent >= _timeTillEvent)
        {
            return false;
        }

        states[_key] = new TimeState(_timeTillEvent, Language.Get(_messageTag, _tagValues));
        return true;
    }

    public void NotificationPush(long _timeTillEvent, string _messageTag, string[] _tagValues) => states.Add(
        keylessCounter++.ToString(CultureInfo.InvariantCulture),
        new TimeState(_timeTillEvent, Language.Get(_messageTag, _tagValues)));

    private void ForgetCandidates()
    {
        states.Clear();
        keylessCounter = 0;
    }

    /// <summary>A reminder that someone asks for; a critical one never gives way to another of its key.</summary>
    public sealed record Message(
        string Key,
        long TimeLeft,
        [field: LocaleTag] string MessageTag,
        bool Critical,
        params string[] MessageTagArguments)
    {
        public Message(string key, long timeLeft, string messageTag, params string[] arguments)
            : this(key, timeLeft, messageTag, false, arguments)
        {
        }
    }

    /// <summary>A candidate with its final text.</summary>
    public sealed record TimeState(long TimeTillEvent, string Message);

    /// <summary>A fixed reminder, counted in days.</summary>
    public class TimedPush
    {
        public int dayStart;
        public int repeatCount = 1;
        public int repeatDivide = 1;
        [LocaleTag] public string text = "";
    }
}
