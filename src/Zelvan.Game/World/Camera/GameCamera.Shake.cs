/*
 * Shakes the view through shakeOffset, which is added whenever the rig is placed, so the focus
 * itself stays untouched. Each public shake builds a motion routine, and Shake stops the previous
 * one before starting it on the separate routine host, so two never write the offset together.
 * Both motions finish by zeroing the offset.
 */
namespace Zelvan.SDK.World;

public sealed partial class GameCamera
{
    private const int StepsPerJolt = 3;
    private const float NoiseReach = 0.1f;

    private Vector3 shakeOffset;
    private Routine? shakeRoutine;

    /// <summary>Jolts the view by <paramref name="force"/> units in random directions.</summary>
    public void ShakeUniform(float force, float duration) => Shake(Jolts(force, Time.Now + duration));

    /// <summary>Lets the view waver; <paramref name="force"/> is its speed.</summary>
    public void ShakePerlin(float force, float duration) => Shake(Waver(force, Time.Now + duration));

    public void ShakeStop()
    {
        routines.StopCoroutine(ref shakeRoutine);
        shakeOffset = Vector3.Zero;
    }

    private void Shake(IEnumerator motion)
    {
        ShakeStop();
        shakeRoutine = routines.StartRoutine(motion);
    }

    private IEnumerator Jolts(float force, float end)
    {
        while (Time.Now < end)
        {
            // The direction is normalized, so each jolt has the full force, and it holds for three
            // fixed steps.
            shakeOffset = Rng.InsideUnitCircle.Normalized().ToVector3() * force;
            for (var step = 0; step < StepsPerJolt; step++)
            {
                yield return Wait.FixedStep;
            }
        }

        yield return Wait.FixedStep;
        shakeOffset = Vector3.Zero;
    }

    private IEnumerator Waver(float force, float end)
    {
        while (Time.Now < end)
        {
            var phase = Time.Now * force;
            // With noise from 0 to 1, each axis stays within 0.05 units, whatever the force.
            var target = new Vector3(Noise.Perlin(0, phase) - 0.5f, 0, Noise.Perlin(phase, phase) - 0.5f) * NoiseReach;
            shakeOffset = Maths.Lerp(shakeOffset, target, Time.Delta * force);
            yield return null;
        }

        // A lerp only nears zero, so the fade stops at about 0.03 units and the rest is cleared.
        while (shakeOffset.LengthSquared() > 0.001f)
        {
            shakeOffset = Maths.Lerp(shakeOffset, Vector3.Zero, Time.Delta);
            yield return null;
        }

        shakeOffset = Vector3.Zero;
    }
}
