/*
 * Fills the rest of one colour by sending a drop from the booster's button to each selectable
 * fragment. Fill marks the colour in prevColor and calls SendDrop per fragment; a spawned particle
 * starts a FillFragment routine, which paints after the flight and then updates the palette. The
 * routine that finds no work left clears the mark, and until then no booster starts while that
 * colour is selected.
 */
namespace Zelvan.Game.Pictures;

public partial class SVGGameController
{
    private const float FillFlightSeconds = 0.5f;
    private const float FillPuffDelay = 0.3f;

    private static Color prevColor = Color.Clear;

    /// <summary>The selected colour is being filled, and no booster can start.</summary>
    public static bool FillInProcess => CurrentColor == prevColor;

    private bool Fill(Color color, SceneObject button)
    {
        var fragments = GroupOf(color)?.items.FindAll(item => item.CanSelect) ?? [];
        if (fragments.Count == 0)
        {
            // With nothing to paint, false makes MakeAction stop before it takes the item.
            return false;
        }

        prevColor = color;
        fragments.ForEach(mi => SendDrop(mi, button));
        CheckGameOver();
        return true;
    }

    private void SendDrop(MeshItem mi, SceneObject button)
    {
        var centre = mi.Collider.Bounds.Center;
        var effects = Pools.Get(EffectPool);
        var space = GUIManager.GetSpace(effects.Template("fillBooster"));
        var particle = effects.Spawn("fillBooster", GUIManager.PositionConvert(button, space))!;
        particle.Require<ColoringParticle>().color = currentColor;
        particle.Require<AttractedParticles>().Play(
            null,
            1,
            new GUIManager.MultispacePosition(button.Transform.Position, CoordSpace.UISpace),
            new GUIManager.MultispacePosition(centre, CoordSpace.WorldSpace),
            onParticleSpawn: () => StartRoutine(FillFragment(mi, centre)));
    }

    private IEnumerator FillFragment(MeshItem mi, Vector3 centre)
    {
        if (!mi.Exists())
        {
            yield break;
        }

        yield return Wait.Seconds(FillFlightSeconds);

        // The player may have been quicker than the drop.
        if (mi.CanSelect)
        {
            lastTouchPoint = centre;
            svg.PaintFragment(mi, mi.Color, mi.Transform.LocalPosition, OnPaintDone);
        }

        yield return Wait.Seconds(FillPuffDelay);
        TouchEffect(centre, mi.Color, false);
        CheckColor(mi.Color);
        // Another colour can be selected and filled meanwhile: if red's last drop lands after
        // blue's fill began, prevColor is blue and stays, so blue remains blocked.
        if (!HasWork(mi.meshGroup) && prevColor == mi.Color)
        {
            prevColor = Color.Clear;
        }
    }
}
