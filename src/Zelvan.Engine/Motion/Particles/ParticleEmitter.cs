using System.Runtime.InteropServices;

namespace Zelvan.Engine;

/// <summary>Emits and moves particles, drawn in the canvas when the object is part of one, else in the world.</summary>
public sealed partial class ParticleEmitter : Component
{
    private readonly List<Particle> particles = [];
    private Random? random;
    private bool isEmitting;
    private bool burstIsDue;
    private float time;
    private float owed;

    /// <summary>True while it emits or any of its particles lives.</summary>
    public bool IsPlaying => isEmitting || particles.Count > 0;

    public bool IsPlayingWithChildren => GetAllInChildren<ParticleEmitter>().Any(emitter => emitter.IsPlaying);

    public int Count => particles.Count;

    /// <summary>The live particles, to read and to change until the next one is born or dies.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Begins a cycle, here and in the emitters below; live particles live on.</summary>
    public void Play() => ForFamily(emitter => emitter.Begin());

    /// <summary>Stops emitting, here and below; live particles live on.</summary>
    public void Stop() => ForFamily(emitter => emitter.isEmitting = false);

    public void Clear() => ForFamily(emitter => emitter.particles.Clear());

    /// <summary>Plays afresh; the same seed gives the same particles.</summary>
    public void Restart(int seed)
    {
        random = new Random(seed);
        Clear();
        Play();
    }

    protected override void OnCreated() =>
        (Get<ParticleRenderer>() ?? SceneObject.Add<ParticleRenderer>()).SortingOrder = sortingOrder;

    protected override void OnEnabled()
    {
        if (playOnEnable)
        {
            Begin();
        }
    }

    // Before game code's routines run, so that where they put a particle is where it is drawn.
    protected override void Update()
    {
        if (particles.Count > 0)
        {
            Move(Time.Delta);
        }

        if (isEmitting)
        {
            EmitDue(Time.Delta);
        }
    }

    protected override void OnDisabled()
    {
        isEmitting = false;
        particles.Clear();
    }

    private void ForFamily(Action<ParticleEmitter> action)
    {
        foreach (var emitter in GetAllInChildren<ParticleEmitter>())
        {
            action(emitter);
        }
    }

    private void Begin() => (isEmitting, burstIsDue, time, owed) = (IsActiveAndEnabled, true, 0, 0);

    private void Move(float seconds)
    {
        var pull = ToSimulation(gravity) * seconds;
        var kept = MathF.Exp(-drag * seconds);
        foreach (ref var particle in Particles)
        {
            particle.Velocity = (particle.Velocity + pull) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Remaining -= seconds;
        }

        particles.RemoveAll(particle => particle.Remaining <= 0);
    }

    private void EmitDue(float seconds)
    {
        time += seconds;
        owed += rate * seconds + (burstIsDue ? burst : 0);
        for (; owed >= 1; owed--)
        {
            Emit();
        }

        burstIsDue = time >= duration;
        if (burstIsDue)
        {
            (isEmitting, time) = (loop, 0);
        }
    }
}
