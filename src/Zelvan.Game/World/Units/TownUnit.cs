/*
 * Moves a unit along the route of a NavigationAgent while the unit keeps control of its own
 * transform. InitEarly finds or adds the agent, MoveStart places it and gives it the destination,
 * MoveStep follows its next position and MoveStop clears its path. If the agent cannot be placed
 * or refuses the destination, navMeshAgentIsUsed stays false and the base class walks straight.
 * Units, shared by all town units, is what GetOthers returns.
 */
namespace Zelvan.SDK.World;

/// <summary>A unit whose steps a navigation agent plans round what stands in the way; town units keep apart.</summary>
public class TownUnit : Unit
{
    public static readonly List<Unit> Units = [];

    public bool MoveAroundWithNavigator = true;
    public bool IncludeInAvoidanceList = true;

    private NavigationAgent? navAgent;
    private ObstacleAvoidance originalObstacleAvoidance;
    private bool navMeshAgentIsUsed;

    public NavigationAgent? Agent => navAgent;

    public bool LocalAvoidaneDisabled
    {
        // Without an agent this reads false and setting it does nothing. Setting it to false
        // brings back the avoidance that InitEarly read.
        get => navAgent?.Avoidance == ObstacleAvoidance.None;
        set
        {
            if (navAgent is not null)
            {
                navAgent.Avoidance = value ? ObstacleAvoidance.None : originalObstacleAvoidance;
            }
        }
    }

    /// <summary>The agent stands on the ground and still has a way to go.</summary>
    public bool NavMeshAgentIsActive => navAgent.Exists() && navAgent!.IsOnNavMesh
        && (navAgent.PathPending || navAgent.RemainingDistance > navAgent.StoppingDistance
            || (navAgent.HasPath && navAgent.Velocity.LengthSquared() >= 0.01f));

    public override void InitEarly()
    {
        base.InitEarly();
        if (!MoveAroundWithNavigator)
        {
            return;
        }

        navAgent ??= Get<NavigationAgent>() ?? SceneObject.Add<NavigationAgent>();
        (navAgent.UpdatePosition, navAgent.UpdateRotation, navAgent.UpdateUpAxis) = (false, false, false);
        originalObstacleAvoidance = navAgent.Avoidance;
        (navAgent.Speed, navAgent.Radius) = (Speed, Size * 0.5f);
        // Searches within twice the agent's height; when no ground is found the unit stays where
        // it is.
        if (NavigationAgent.SamplePosition(Transform.Position, out var ground, navAgent.Height * 2, navAgent.AreaMask))
        {
            Transform.Position = ground;
        }
    }

    public override List<Unit>? GetOthers() => Units;

    public override void MoveStart(Vector3 _destination)
    {
        navMeshAgentIsUsed = false;
        // The agent does not move the transform, so the two can stand apart and it is warped to
        // the unit first. StepOntoGround runs only when that warp fails.
        if (MoveAroundWithNavigator && navAgent.Exists() && (navAgent!.Warp(Transform.Position) || StepOntoGround()))
        {
            navAgent.IsStopped = false;
            navMeshAgentIsUsed = navAgent.SetDestination(_destination);
            // A refused destination halts the agent again, since the base step will move the unit.
            navAgent.IsStopped = !navMeshAgentIsUsed;
        }

        // Comes last because StepOntoGround may have moved the unit, and the base takes the
        // direction from where it now stands.
        base.MoveStart(_destination);
    }

    public override bool MoveStep(Vector3 _destination, float _speed)
    {
        if (!navMeshAgentIsUsed)
        {
            return base.MoveStep(_destination, _speed);
        }

        // The base result is dropped: reaching the agent's next position is not arrival. Passing
        // the agent's current speed makes the unit slow down and speed up with it.
        base.MoveStep(navAgent!.NextPosition with { Y = 0 }, navAgent.Velocity.Length());
        // Arrival is when the agent has no way left, or when the unit is within about 0.14 of the
        // destination, the root of 0.02.
        return !NavMeshAgentIsActive || Vector3.DistanceSquared(Transform.Position, _destination) < 0.02f;
    }

    public override void MoveStop()
    {
        if (navMeshAgentIsUsed && navAgent.Exists())
        {
            navAgent!.IsStopped = true;
            navAgent.ResetPath();
        }

        navMeshAgentIsUsed = false;
        base.MoveStop();
    }

    public override void Stop()
    {
        // The base does nothing when no walk routine runs, so the agent is halted here in either
        // case.
        if (NavMeshAgentIsActive)
        {
            navAgent!.IsStopped = true;
        }

        base.Stop();
    }

    protected override void OnEnabled()
    {
        if (IncludeInAvoidanceList)
        {
            Units.AddOnce(this);
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Units.Remove(this);
    }

    // A unit that something was put down on steps onto the nearest open cell, as it does when it is made, rather than
    // walking straight through whatever stands in its way.
    private bool StepOntoGround()
    {
        if (!NavigationAgent.SamplePosition(Transform.Position, out var ground, navAgent!.Height * 2, navAgent.AreaMask))
        {
            return false;
        }

        Transform.Position = ground;
        // A failed warp makes MoveStart fall back to the straight walk, from the new place.
        return navAgent.Warp(ground);
    }
}
