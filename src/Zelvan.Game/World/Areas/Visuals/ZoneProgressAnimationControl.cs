/*
 * Keeps the set of animations equal to the set of running timers. Timer begin, timer end and
 * unlock events all lead to UpdateAreaAnimation, which compares an area's timer with its entry in
 * animatedAreas, keyed by area index, and creates or destroys an animation only when the two
 * differ. Enabling the component builds the set from the areas in progress, and disabling it
 * clears the set.
 */
namespace Zelvan.SDK.World;

/// <summary>Keeps a progress animation over every area whose unlock timer runs.</summary>
public class ZoneProgressAnimationControl : Component
{
    public SceneObject? animationPrefab;

    private readonly Dictionary<int, ZoneProgressAnimation> animatedAreas = new(4);

    public IReadOnlyDictionary<int, ZoneProgressAnimation> Animated => animatedAreas;

    public void UpdateAreaAnimation(Area _area)
    {
        var running = _area.IsTimerRunning;
        if (running == animatedAreas.ContainsKey(_area.Index))
        {
            return;
        }

        if (running)
        {
            // Without a prefab or its component nothing is recorded, so a later event for the area
            // tries again.
            if (animationPrefab?.Copy() is not { } copy || copy.Get<ZoneProgressAnimation>() is not { } animation)
            {
                return;
            }

            copy.Transform.SetParent(Transform, false);
            animation.Init(_area);
            animatedAreas[_area.Index] = animation;
            return;
        }

        animatedAreas[_area.Index].DestroyAnimated();
        animatedAreas.Remove(_area.Index);
    }

    protected override void OnEnabled()
    {
        Area.OnTimerBegin += UpdateAreaAnimation;
        Area.OnTimerEnd += UpdateAreaAnimation;
        // Opening an area sets its finish time to 0, which stops the timer without raising
        // OnTimerEnd.
        Area.OnGlobalUnlocked += OnUnlocked;
        foreach (var area in AreaManager.Instance?.AreasInProgress ?? [])
        {
            UpdateAreaAnimation(area);
        }
    }

    protected override void OnDisabled()
    {
        Area.OnTimerBegin -= UpdateAreaAnimation;
        Area.OnTimerEnd -= UpdateAreaAnimation;
        Area.OnGlobalUnlocked -= OnUnlocked;
        foreach (var animation in animatedAreas.Values)
        {
            animation.DestroyAnimated();
        }

        animatedAreas.Clear();
    }

    private void OnUnlocked(Area _area, bool _unlocked) => UpdateAreaAnimation(_area);
}
