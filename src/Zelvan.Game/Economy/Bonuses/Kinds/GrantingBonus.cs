namespace Zelvan.SDK.Economy;

/// <summary>A bonus that gives something at the moment it is raised and has no level to hold.</summary>
public abstract class GrantingBonus : Bonus
{
    public override bool IsActive() => true;

    public override void Activate(int num)
    {
        activationCount += num;

        // A profile being read already holds what its active bundles gave.
        if (Player.Current is { Loaded: true })
        {
            Grant();
        }
    }

    public override void DeActivate(int num)
    {
    }

    protected abstract void Grant();
}
