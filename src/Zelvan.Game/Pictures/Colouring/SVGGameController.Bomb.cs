/*
 * Arms a bomb with StartBomb and, on a tap, paints selectable fragments within a radius in their
 * own colours. Bomb paints first through MassHit and only then takes the price, ends the mode and
 * plays the effects, so a miss costs nothing and leaves the bomb armed.
 */
namespace Zelvan.Game.Pictures;

public partial class SVGGameController
{
    private const float FireSeconds = 6;

    /// <summary>
    /// Reused by each cast, which can report at most 125 hits.
    /// </summary>
    private static readonly Hit[] hits = new Hit[125];

    /// <summary>The bomb's radius in world units.</summary>
    public float bomb_checkSize = 1;

    public int bomb_maxCount = 20;
    public string bomb_useSound = "";
    public Item bombPrice = new();

    /// <summary>The next tap sets off a bomb.</summary>
    public static bool IsBombMode { get; private set; }

    public static void EndBomb()
    {
        IsBombMode = false;
        OnBoosterEnd.Execute(BoostActions.Bomb);
    }

    private static bool StartBomb()
    {
        if (!IsBombMode)
        {
            return IsBombMode = true;
        }

        EndBomb();
        // False keeps MakeAction from announcing a start when the press ended the mode.
        return false;
    }

    private void Bomb(Vector2 point)
    {
        if (MassHit(point, bomb_checkSize, bomb_maxCount) is not { } effectPoint)
        {
            return;
        }

        PlayerItems.Current.RemoveItem(bombPrice, SceneObject);
        EndBomb();
        RenderOverride.Instance.SampleExplosion(effectPoint);
        SpawnParticles.Spawn("fire", effectPoint, FireSeconds);
        AudioController.Play(bomb_useSound);
    }

    /// <returns>Where the bomb goes off; null when it painted nothing.</returns>
    private Vector3? MassHit(Vector2 point, float radius, int maxCount)
    {
        // Fragments of other colours must be hittable for the cast; ResumeSelectedColor below
        // narrows this to the selected colour again, and so runs even when nothing was painted.
        svg.EnableAllColliders(true);
        var struck = hits.AsSpan(0, HitTests.CastAll(RayThrough(point), radius, hits));
        var painted = 0;
        foreach (var hit in struck)
        {
            if (painted < maxCount && hit.Collider.Get<MeshItem>() is { CanSelect: true } mi)
            {
                ForcePaintMesh(mi, hit.Point);
                painted++;
            }
        }

        ResumeSelectedColor();
        return painted > 0 ? struck[^1].Point : null;
    }
}
