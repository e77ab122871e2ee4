/*
 * Fits the animator to the crop before the base class draws. SelectAnimator looks up the entry by
 * the production's id, Apply copies its controller, scale and position, and the base call then
 * runs the callback at once.
 */
using System.Globalization;

namespace Zelvan.SDK.Production;

/// <summary>A farm plot view that gives its animation the controller of the crop it grows.</summary>
public class EntityFarmViewAnim : EntityFarmView
{
    public List<JobAnimator> Animators = [];

    public override void SelectAnimator(EntityProduction? production, Action onSelect)
    {
        if (production is not null)
        {
            // The search runs from the end, so of two entries for one item the later wins.
            if (Animators.FindLast(each => each.Item == production.id) is { } found)
            {
                Apply(found);
            }
            else
            {
                Log.Error($"No controller found for item {production.AsItem?.Name ?? production.id.ToString(CultureInfo.InvariantCulture)}");
            }
        }
        else if (Anim is { Controller: null } && Animators.Count > 0)
        {
            Apply(Animators[0]);
        }

        // Runs after a failed search too, so the stage is still set on whatever controller is
        // there.
        base.SelectAnimator(production, onSelect);
    }

    private void Apply(JobAnimator link)
    {
        if (Anim is not { } animator)
        {
            return;
        }

        // An unchanged controller is not assigned again, while scale and position are written each
        // time.
        if (animator.Controller != link.Controller)
        {
            animator.Controller = link.Controller;
        }

        animator.Transform.LocalScale = new Vector3(link.scale, link.scale, 1);
        animator.Transform.LocalPosition = link.position;
    }

    /// <summary>The controller, size and place of the look of one crop.</summary>
    public class JobAnimator
    {
        [DatabaseEntry(typeof(ItemDatabase))]
        public int Item = -1;
        public AnimatorController? Controller;
        public float scale = 1;
        public Vector3 position;
    }
}
