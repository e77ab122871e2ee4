namespace Zelvan.SDK.Tutorials;

/// <summary>A root that can begin by itself when the profile has loaded, and whose runs the profile counts.</summary>
public class Tutorial : TutorialBase
{
    /// <summary>The enabled tutorials.</summary>
    public static readonly List<Tutorial> Existing = [];

    public string SavegameKey = "";
    public AutoStartType AutoStart;

    public static event Action<string>? OnGlobalTutorialBegin;

    public static event Action<string>? OnGlobalTutorialEnd;

    /// <summary>Whether a tutorial starts by itself, and how often.</summary>
    public enum AutoStartType
    {
        None = 0,
        EveryTime = 1,
        Once = 2,
    }

    public override bool IsPlaying => isPlaying || Tutorials.IsPlaying(this);

    /// <summary>A weak run is not counted, so a profile saved meanwhile plays the tutorial again.</summary>
    public override bool IsWeak
    {
        set
        {
            if (value != isWeak && Tutorials.IsPlaying(this))
            {
                Tutorials.PlayeCountSet(this, Tutorials.PlayCount(this) + (value ? -1 : 1));
            }

            isWeak = value;
        }
    }

    public void TryBegin()
    {
        if (!IsPlaying)
        {
            OnLoad(Player.Current, false);
        }
    }

    protected override void OnEnabled()
    {
        Player.OnAfterLoaded += OnLoad;
        Existing.Add(this);
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        Player.OnAfterLoaded -= OnLoad;
        Existing.Remove(this);
    }

    protected override void OnBegin()
    {
        // Branches pass over complete steps, which after an earlier run would be all of them.
        Stages.ResetFrom(0);
        OnGlobalTutorialBegin.Execute(SavegameKey);
        Tutorials.Begin(this);
        base.OnBegin();
    }

    protected override void OnStop()
    {
        OnGlobalTutorialEnd.Execute(SavegameKey);
        Tutorials.Stop(this);
        base.OnStop();
    }

    private void OnLoad(Player player, bool isFirstLoad)
    {
        if (Player.IsCurrent(player)
            && (AutoStart == AutoStartType.EveryTime
                || (AutoStart == AutoStartType.Once && Tutorials.PlayCount(this) == 0)))
        {
            Begin();
        }
    }
}
