/*
 * Turns the positions of the wheel's sectors into angles, sector numbers and wheel rotations.
 * Everything rests on MiddleOf, which adds half a sector to the angle of the sector's object
 * because that object stands on the clockwise edge. SetRollAngle turns the wheel and then has a
 * routine read the sector again after each physics step for a second.
 */
namespace Zelvan.Game.Screens;

// Angles are in degrees, anticlockwise from straight up.
public partial class UIRoulette
{
    private Routine? initRoutine;

    public float sectorSize => 360f / sectors.Length;

    public static float GetAngle180(Vector2 a, Vector2 b) =>
        float.RadiansToDegrees(MathF.Atan2(b.Y - a.Y, b.X - a.X)) - 90;

    public static float GetAngle(Vector2 a, Vector2 b) => Maths.Repeat(GetAngle180(a, b), 360);

    /// <summary>Where the middle of the first sector is.</summary>
    public float CurrentAngle() => MiddleOf(0);

    /// <summary>
    /// With 8 sectors of 45 degrees and the detector at 0, a first middle at 90 gives 90 / 45 = 2:
    /// sectors run clockwise, so the third one is on top.
    /// </summary>
    public int GetCurrentSector() => Wrap(Maths.RoundToInt((CurrentAngle() - AngleOf(rouletteDetector)) / sectorSize));

    /// <summary>The rotation of the wheel that brings a sector to the top.</summary>
    public float GetSectorAngle(int sector) => (rouletteBody.Rotation - MiddleOf(Wrap(sector))) % 360;

    public void SetRollAngle(int sector) => SetRollAngle(GetSectorAngle(sector));

    public void SetRollAngle(float angle)
    {
        rouletteBody.Rotation = angle;
        this.StartCoroutine(FollowSector(), ref initRoutine);
    }

    private int Wrap(int sector) => (int)Maths.Repeat(sector, sectors.Length);

    private float MiddleOf(int sector) => AngleOf(sectors[sector].Transform) + sectorSize / 2;

    private float AngleOf(Transform place) =>
        GetAngle(rouletteBody.Transform.Position.AsVector2(), place.Position.AsVector2());

    private IEnumerator FollowSector()
    {
        for (var left = 1f; left > 0; left -= Time.FixedDelta)
        {
            yield return Wait.FixedStep;
            currentSector = GetCurrentSector();
        }
    }
}
