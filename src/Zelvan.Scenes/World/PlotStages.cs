namespace Zelvan.Scenes;

/// <summary>Shows the growth stage that a plot's animation is told, among the stages of every crop.</summary>
public class PlotStages : Component
{
    public Animator animator = null!;

    /// <summary>Named "Stage0", "Stage1" and so on under each crop.</summary>
    public List<SceneObject> crops = [];

    protected override void LateUpdate()
    {
        var growing = animator.Current.Is(EntityFarmView.grow) || animator.Next.Is(EntityFarmView.grow);
        var stage = (int)animator.GetFloat(EntityFarmView.growStage);
        foreach (var crop in crops)
        {
            foreach (var child in crop.Children.Where(child => child.Name.StartsWith("Stage", StringComparison.Ordinal)))
            {
                child.Active = growing && child.Name == $"Stage{stage}";
            }
        }
    }
}
