namespace Zelvan.SDK.Production;

/// <summary>A tappable thing of the clicker module: it pops in, and when collected it squashes, puffs and goes.</summary>
public abstract class ClickerObjectBase : Component
{
    public const string PuffName = "Puff";
    public const string ParticlesPool = "particles";

    private const float AppearSeconds = 0.3f, CollectSeconds = 0.5f, GoneAfter = 1, PuffLifetimeMin = 4;

    public BoxCollider? cldr;
    public Vector3 initialScale = Vector3.One;

    private bool isClickable = true;

    public bool IsClickable
    {
        get => isClickable;
        set
        {
            isClickable = value;
            if (cldr is not null)
            {
                cldr.Enabled = value;
            }
        }
    }

    /// <summary>The footprint of the collider on the ground.</summary>
    public Vector3 FootprintSize => cldr?.Size ?? Vector3.One;

    /// <summary>Starts a puff of the particle pool at a place; none when the scene has no such pool.</summary>
    public static Transform? PlayPuff(Vector3 position, string effectName)
    {
        if (Pools.Find(ParticlesPool) is not { } pool || pool.Template(effectName) is null)
        {
            return null;
        }

        var puff = pool.Spawn(effectName, position)!;
        var emitters = puff.GetAllInChildren<ParticleEmitter>(true);
        emitters.ForEach(emitter => emitter.Play());
        var lasts = emitters.Select(emitter => emitter.duration + emitter.lifetime.Max).DefaultIfEmpty(0).Max();
        pool.Despawn(puff, Math.Max(PuffLifetimeMin, lasts));
        return puff.Transform;
    }

    public void Init() => OnInit();

    public void MakeItClickableAgain() => IsClickable = true;

    public void PlayPuff() => PlayPuff(Transform.Position, PuffName);

    /// <summary>Back to the clickers' pool when it came from there; else it is destroyed.</summary>
    public void Despawn(float delay = 0)
    {
        if (Pools.Find(ClickerArea.PoolName) is { } pool && pool.Lends(SceneObject))
        {
            if (delay > 0)
            {
                pool.Despawn(SceneObject, delay);
            }
            else
            {
                pool.Despawn(SceneObject);
            }
        }
        else
        {
            SceneObject.Destroy(delay);
        }
    }

    /// <summary>The editor's defaults: a trigger box around it.</summary>
    public virtual void Reset() => cldr = Get<BoxCollider>() ?? GetInChildren<BoxCollider>() ?? SceneObject.Add<BoxCollider>();

    protected override void OnCreated()
    {
        SceneObject.Layer = LayersManager.clickerLayer;
        initialScale = Transform.LocalScale;
        IsClickable = isClickable;
    }

    /// <summary>Pops in, and may be tapped once it has.</summary>
    protected virtual void OnInit()
    {
        IsClickable = false;
        var tween = TweenScaleMulti.Begin(SceneObject, AppearSeconds, initialScale, new(0.1f), new(1.1f), Vector3.One);
        if (tween is null)
        {
            MakeItClickableAgain();
            return;
        }

        tween.WhenFinished(MakeItClickableAgain);
    }

    /// <summary>Squashes, puffs and goes; a mirrored clicker stays mirrored.</summary>
    protected virtual void OnCollected() => SquashAway(
        CollectSeconds,
        GoneAfter,
        new(1, 1, 1),
        new(1.2f, 0.9f, 1.2f),
        new(1.15f, 0.95f, 1.15f),
        new(1.1f, 1.1f, 1.1f),
        new(1, 1, 1),
        Vector3.Zero);

    /// <summary>
    /// Plays the scales of a collection over the seconds, mirrored as the clicker is, then puffs, and goes after the
    /// given time, which each kind of clicker sets.
    /// </summary>
    protected void SquashAway(float _seconds, float _goneAfter, params Vector3[] _scales)
    {
        IsClickable = false;
        var s = Transform.LocalScale.X > 0 ? 1 : -1;
        TweenScaleMulti.Begin(
            SceneObject, _seconds, Vector3.Abs(Transform.LocalScale), [.. _scales.Select(scale => scale with { X = scale.X * s })]);
        PuffAfter(_seconds);
        Despawn(_goneAfter);
    }

    protected void PuffAfter(float seconds)
    {
        if (IsActiveAndEnabled)
        {
            StartRoutine(Puff());
        }

        IEnumerator Puff()
        {
            yield return Wait.Seconds(seconds);
            PlayPuff();
        }
    }
}
