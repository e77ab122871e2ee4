/*
 * Runs a burst as coroutines that share currentParticleCount and emissionRoutineDone. Emit spawns
 * the particles and raises the count; with a goal, Attract runs beside it, pulls them in, lowers
 * the count as they expire and then hands over to Finish. Without a goal, Finish runs beside Emit
 * from the start. Finish ends in Despawn, whose Cleanup stops the routines and resets the counts.
 */
namespace Zelvan.SDK.Economy;

public partial class AttractedParticles
{
    private const float LongestEmissionDelay = 0.05f;
    private const float LeastEmissionDelay = 0.002f;

    // The pull curve is drawn for this frame rate; at others the flight takes the same course.
    private const float PullsPerSecond = 60;

    /// <summary>Emitted and not yet counted as arrived.</summary>
    private int currentParticleCount;
    private bool emissionRoutineDone;

    private CoordSpace currentSpace => GUIManager.GetSpace(SceneObject);

    /// <summary>The position in the space in which the particles are simulated.</summary>
    public Vector3 GetPosition(GUIManager.MultispacePosition p)
    {
        var position = p.GetPosition(currentSpace);
        return emitter.localSpace ? Transform.ToLocal(position) : position;
    }

    private IEnumerator Emit(Action? onParticleSpawn)
    {
        // Still true from an earlier burst, it would let Attract or Finish end before anything is
        // emitted.
        emissionRoutineDone = false;
        yield return Wait.EndOfFrame;
        emitter.Stop();
        emitter.Restart((int)(Rng.Value * 100000));
        for (var i = 0; i < targetParticleCount; i++)
        {
            emitter.Emit(from is null ? null : GetPosition(from));
            currentParticleCount++;
            onParticleSpawn?.Invoke();

            // Runs from 0 to 1, as 0, 0.5, 1 for three particles; Max avoids dividing by zero for
            // a single one.
            var progress = (float)i / Math.Max(targetParticleCount - 1, 1);
            var delay = Maths.Lerp(0, LongestEmissionDelay, emissionDelayCurve.Evaluate(progress));
            // Shorter pauses are skipped, so those particles leave in the same frame.
            if (delay > LeastEmissionDelay && i < targetParticleCount - 1)
            {
                yield return Wait.Seconds(delay);
            }
        }

        emissionRoutineDone = true;
    }

    private IEnumerator Attract(ParticleHitDelegate? onParticleHit, Action? onParticlesFinish)
    {
        do
        {
            yield return Wait.EndOfFrame;
            // Play starts this routine only with a goal, so it is not null here.
            Pull(GetPosition(to!));
            CallHitEvents(onParticleHit);
        }
        while (!emissionRoutineDone || currentParticleCount > 0);

        yield return Finish(onParticlesFinish);
    }

    private void Pull(Vector3 destination)
    {
        foreach (ref var particle in emitter.Particles)
        {
            // The curve is read from 0.1 at birth to 1.1 at the end of life. Clamping keeps the
            // base of the power below from going negative.
            var pull = Maths.Clamp01(attractionPowerCurve.Evaluate(1.1f - particle.Remaining / particle.Lifetime));
            // The share of the distance that remains: a pull of 0.5 leaves 0.5 at 60 frames a
            // second and 0.5² = 0.25 at 30, the same as two steps at 60.
            var left = MathF.Pow(1 - pull, Time.Delta * PullsPerSecond);
            particle.Position = Vector3.Lerp(destination, particle.Position, left);
        }
    }

    // A particle has arrived when its life is over.
    private void CallHitEvents(ParticleHitDelegate? onParticleHit)
    {
        // With 5 counted and 3 alive in the emitter, two have arrived and two hits are reported.
        while (currentParticleCount > emitter.Count)
        {
            currentParticleCount--;
            // The count can also fall to zero between two emissions, so it doesn't prove the last
            // hit alone.
            var isLast = currentParticleCount == 0 && emissionRoutineDone;
            onParticleHit?.Invoke(isLast);
            OnAnimationHit?.Invoke(this, isLast);
        }
    }

    private IEnumerator Finish(Action? onParticlesFinish)
    {
        yield return null;
        yield return Wait.Until(() => emissionRoutineDone && !emitter.IsPlaying);
        onParticlesFinish?.Invoke();
        OnAnimationEnd?.Invoke(this);
        // The callbacks have already run, so child effects that play on delay only the despawn.
        yield return Wait.While(() => emitter.IsPlayingWithChildren);
        Despawn();
    }
}
