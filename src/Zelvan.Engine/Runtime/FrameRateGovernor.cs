using System.Collections;

namespace Zelvan.Engine;

/// <summary>
/// Asks the frame loop for frames at a rate that follows the player: the most while they touch, fewer in steps while
/// they rest; or at the rate they chose, which the preferences keep.
/// </summary>
public sealed class FrameRateGovernor
{
    private const string ChoiceKey = "fps";
    private const float SecondsAtMost = 2;
    private const float SecondsAtMiddle = 10;
    private const float SecondsOfDescent = 5;

    private Routine? ramp;

    /// <summary>The rate while the player touches.</summary>
    public int Most { get; set; } = 60;

    /// <summary>The rate two seconds after the last release.</summary>
    public int Middle { get; set; } = 45;

    /// <summary>The rate that a longer rest ends at.</summary>
    public int Least { get; set; } = 60;

    /// <summary>The player's choice; 0 or less lets the rate follow the player.</summary>
    public int Chosen { get; private set; } = -1;

    public bool FollowsThePlayer => Chosen <= 0;

    /// <summary>Takes and keeps the player's choice; an unchanged one changes nothing.</summary>
    public void Choose(int rate)
    {
        if (rate != Chosen)
        {
            Chosen = rate;
            Preferences.SetInt(ChoiceKey, rate);
            Hold(FollowsThePlayer ? Most : rate);
        }
    }

    /// <summary>Takes the choice that the preferences keep, where there is one.</summary>
    public void ChooseAsBefore() => Choose(Preferences.GetInt(ChoiceKey, Chosen));

    /// <summary>Stops a rest's descent and asks for the rate.</summary>
    public void Hold(int rate)
    {
        ramp?.Stop();
        ramp = null;
        Application.TargetFrameRate = rate;
    }

    /// <summary>Begins a rest's descent anew on the host's routines, which stops with the host.</summary>
    public void Rest(Component host)
    {
        ramp?.Stop();
        ramp = host.StartRoutine(Descend());
    }

    private IEnumerator Descend()
    {
        yield return Wait.Seconds(SecondsAtMost);
        Application.TargetFrameRate = Middle;
        yield return Wait.Seconds(SecondsAtMiddle);

        var from = Application.TargetFrameRate;
        for (var t = 0f; t < 1; t += Time.Delta / SecondsOfDescent)
        {
            Application.TargetFrameRate = (int)MathF.Round(float.Lerp(from, Least, t));
            yield return null;
        }

        Hold(Least);
    }
}
