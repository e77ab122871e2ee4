using System.Globalization;

namespace Zelvan.SDK.Presentation;

/// <summary>A text that counts to a whole number, then sets off its animator.</summary>
public class CounterText : Component
{
    private const string PlayFlag = "play";

    public string pattern = "{0}";
    public Animator? anim;
    public Text text = null!;

    /// <summary>Seconds for one unit, used when <see cref="time"/> is zero.</summary>
    public float step = 0.01f;

    /// <summary>Seconds for the whole count.</summary>
    public float time = 0.7f;

    private Routine? counting;

    public void Set(int count) => text.Value = string.Format(CultureInfo.InvariantCulture, pattern, count);

    public void RunCounter(int from, int target)
    {
        if (SceneObject.ActiveInHierarchy)
        {
            this.StartCoroutine(CounterRun(from, target), ref counting);
        }
    }

    /// <summary>Counts on from the number that the text shows.</summary>
    public void RunCounter(int target)
    {
        try
        {
            RunCounter(int.Parse(text.Value, CultureInfo.InvariantCulture), target);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Log.Error(error.StackTrace ?? error.Message);
        }
    }

    protected override void OnEnabled() => anim?.SetBool(PlayFlag, false);

    private IEnumerator CounterRun(int from, int target)
    {
        anim?.SetBool(PlayFlag, false);
        var stepTime = time != 0 && from != target ? time / Math.Abs(target - from) : step;
        var last = Time.Now;
        for (var count = from; count != target;)
        {
            var units = Math.Round(Math.Max(1, (Time.Now - last) / Math.Max(stepTime, float.Epsilon)));
            count += (int)Math.Clamp(target - count, -units, units);
            last = Time.Now;
            Set(count);
            yield return Wait.Seconds(stepTime);
        }

        Set(target);
        anim?.SetBool(PlayFlag, true);
        yield return null;
    }
}
