namespace Zelvan.SDK;

public sealed partial class GameCamera
{
    /// <summary>The rate while the player touches.</summary>
    public int FPS_Max = 60;

    /// <summary>The rate two seconds after the last release.</summary>
    public int FPS_Mid = 45;

    /// <summary>The rate that a longer rest ends at.</summary>
    public int FPS_Min = 60;

    private const string FrameRateKey = "fps";
    private const float SecondsAtMax = 2;
    private const float SecondsAtMid = 10;
    private const float SecondsOfDescent = 5;

    private int targetFPS = -1;
    private Routine? setFPSCoroutine;

    /// <summary>The player's stored choice of frame rate; 0 or less lets it follow the player's activity.</summary>
    public int TargetFPS
    {
        get => targetFPS;
        set
        {
            if (value != targetFPS)
            {
                targetFPS = value;
                Preferences.SetInt(FrameRateKey, value);
                HoldFrameRate(IsFPSDynamic ? FPS_Max : value);
            }
        }
    }

    public bool IsFPSDynamic => targetFPS <= 0;

    public void DynamicFPSInit() => TargetFPS = Preferences.GetInt(FrameRateKey, targetFPS);

    public void SetFPS(bool isMax)
    {
        if (IsFPSDynamic && isMax)
        {
            SetFPSMax();
        }
        else if (IsFPSDynamic)
        {
            SetFPSMin();
        }
    }

    public void SetFPSMax() => HoldFrameRate(FPS_Max);

    public void SetFPSMin()
    {
        if (!IsRestricted(Restrictions.UI))
        {
            routines.StartCoroutine(SetFPSRoutine(), ref setFPSCoroutine);
        }
    }

    private void HoldFrameRate(int rate)
    {
        routines.StopCoroutine(ref setFPSCoroutine);
        Application.TargetFrameRate = rate;
    }

    private IEnumerator SetFPSRoutine()
    {
        yield return Wait.Seconds(SecondsAtMax);
        Application.TargetFrameRate = FPS_Mid;
        yield return Wait.Seconds(SecondsAtMid);

        var from = Application.TargetFrameRate;
        for (var t = 0f; t < 1; t += Time.Delta / SecondsOfDescent)
        {
            Application.TargetFrameRate = Maths.RoundToInt(float.Lerp(from, FPS_Min, t));
            yield return null;
        }

        HoldFrameRate(FPS_Min);
    }
}
