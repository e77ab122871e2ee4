using MultispacePosition = Zelvan.SDK.Presentation.GUIManager.MultispacePosition;

namespace Zelvan.SDK.Economy;

/// <summary>A burst of particles that carry an item's picture to a place, usually to its counter.</summary>
public partial class AttractedParticles : SpawnableProp, IDropAnimation
{
    private const int MostExactParticles = 10;
    private const double AmountAtEndOfCurve = 2000;
    private const float ParticleBudget = 15;

    /// <summary>The pause after a particle, by how far the emission has got.</summary>
    public Curve emissionDelayCurve = Curve.Linear;

    /// <summary>The pull towards the destination, by a particle's age.</summary>
    public Curve attractionPowerCurve = Curve.EaseIn;

    /// <summary>The particles of a large amount, by its share of 2000.</summary>
    public Curve amountToParticleCount = Curve.Lines((0, MostExactParticles), (1, 30));

    private ParticleEmitter emitter = null!;
    private MultispacePosition? from;
    private MultispacePosition? to;
    private int targetParticleCount;
    private Action? releaseCounter;

    /// <summary>Some burst has begun or ended.</summary>
    public delegate void StaticDelegate(AttractedParticles particles);

    /// <summary>A particle of some burst has arrived.</summary>
    public delegate void StaticParticleHitDelegate(AttractedParticles particles, bool isLastParticle);

    /// <summary>A particle of this burst has arrived.</summary>
    public delegate void ParticleHitDelegate(bool isLastParticle);

    public static event StaticDelegate? OnAnimationBegin;

    public static event StaticParticleHitDelegate? OnAnimationHit;

    public static event StaticDelegate? OnAnimationEnd;

    public static event StaticParticleHitDelegate OnParticleHit
    {
        add => OnAnimationHit += value;
        remove => OnAnimationHit -= value;
    }

    /// <summary>The particles of all bursts in flight.</summary>
    public static int totalParticles { get; private set; }

    public ItemData? Item { get; private set; }

    [NotCopied]
    public DropAnimator.Settings? Settings { get; set; }

    /// <summary>Steps the counter with each particle: on arrival, or at once when there is no goal.</summary>
    public virtual void Play(
        ItemData? item,
        double count,
        DisplayType displayType,
        Transform? from,
        Transform? to,
        ResourceIndicator? indicator)
    {
        var particles = to.Exists()
            ? Play(item, count, from, to, null, _ => Step(), ReleaseCounter)
            : Play(item, count, from, null, Step, null, ReleaseCounter);
        indicator?.AnimationStart(this, Owned(), particles);
        releaseCounter = () =>
        {
            if (Retarget())
            {
                indicator!.AnimationEnd(this);
            }
        };

        double Owned() => item is null ? 0 : PlayerItems.Active?.ItemCount(item.ID) ?? 0;

        // The count may have changed unseen since the burst set off.
        bool Retarget()
        {
            indicator.OrNull()?.SetTargetValue(Owned(), 0);
            return indicator.Exists();
        }

        void Step()
        {
            if (Retarget())
            {
                indicator!.AnimationStep(this);
            }
        }
    }

    public int Play(
        ItemData? item,
        double amount,
        Transform? from,
        Transform? to,
        Action? onParticleSpawn = null,
        ParticleHitDelegate? onParticleHit = null,
        Action? onParticlesFinish = null) =>
        Play(item, amount, Follow(from), Follow(to), onParticleSpawn, onParticleHit, onParticlesFinish);

    /// <summary>Starts the burst and returns how many particles it has.</summary>
    public int Play(
        ItemData? item,
        double amount,
        MultispacePosition? from,
        MultispacePosition? to,
        Action? onParticleSpawn = null,
        ParticleHitDelegate? onParticleHit = null,
        Action? onParticlesFinish = null)
    {
        Cleanup();
        (Item, this.from, this.to) = (item, from, to);
        if (item is not null)
        {
            emitter.sprite = item.IconDrop;
        }

        targetParticleCount = ParticlesFor(Math.Abs(amount));
        totalParticles += targetParticleCount;
        StartRoutine(Emit(onParticleSpawn));
        OnAnimationBegin?.Invoke(this);
        StartRoutine(to is null ? Finish(onParticlesFinish) : Attract(onParticleHit, onParticlesFinish));
        return targetParticleCount;
    }

    /// <summary>Bursts from here to the target, or else to the position unless that is zero.</summary>
    public int Set(
        Transform? target,
        Vector3 targetPosition,
        double amount,
        Action? onParticleHit,
        Action? onLastParticleHit,
        Action? onParticleSpawn,
        float sizeMult,
        int itemId)
    {
        var goal = Follow(target)
            ?? (targetPosition == Vector3.Zero ? null : new(targetPosition, CoordSpace.WorldSpace));
        return Play(Zelvan.SDK.Economy.Item.Get(itemId), amount, null, goal, onParticleSpawn, Hit, LastHit);

        void Hit(bool isLast) => (isLast ? LastHit : onParticleHit)?.Invoke();

        void LastHit() => Interlocked.Exchange(ref onLastParticleHit, null)?.Invoke();
    }

    public override void Despawn()
    {
        Cleanup();
        if (Settings?.Pooling is DropAnimator.PoolingMode.NotPooled or DropAnimator.PoolingMode.DoNotInstantiate)
        {
            DropAnimator.DespawnParticleEffect(this);
        }
        else
        {
            base.Despawn();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        emitter = Require<ParticleEmitter>();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Cleanup();
    }

    private static MultispacePosition? Follow(Transform? target) => target.Exists() ? new(target) : null;

    // The more particles are in flight already, the fewer a large amount adds.
    private int ParticlesFor(double amount)
    {
        if (amount <= MostExactParticles)
        {
            return (int)amount;
        }

        var wanted = amountToParticleCount.Evaluate((float)Math.Min(amount / AmountAtEndOfCurve, 1));
        return Math.Max(1, (int)MathF.Ceiling(ParticleBudget / (totalParticles + ParticleBudget) * wanted));
    }

    private void ReleaseCounter() => Interlocked.Exchange(ref releaseCounter, null)?.Invoke();

    private void Cleanup()
    {
        // A burst that is cut short must not leave its counter waiting for the rest of its steps.
        ReleaseCounter();
        StopAllRoutines();
        emitter.Clear();
        totalParticles -= targetParticleCount;
        (Item, from, to) = (null, null, null);
        currentParticleCount = targetParticleCount = 0;
    }
}
