namespace Zelvan.SDK.Presentation;

/// <summary>One playing instance of a sound entry; it releases itself when it has fallen silent.</summary>
public sealed partial class SoundObject : Component, IPooled
{
    private const string PoolName = "sounds";

    private static readonly List<SoundObject> all = [];

    private Pool? pool;
    private Vector3 offset;
    private (float Min, float Max)? savedDistances;

    // The second channel rings out the previous element of a sequence.
    private Channel primary = null!;
    private Channel? secondary;

    /// <summary>Raised when the sound has played to its end rather than been stopped.</summary>
    public event Action<SoundObject>? CompletelyPlayed;

    public static IReadOnlyList<SoundObject> All => all;

    public Sound? Entry { get; internal set; }

    public SoundDatabase.CategorySettings? Category { get; private set; }

    public Sound.AudioSubItem? SubItem => primary.Item;

    public AudioSource PrimarySource => primary.Source;

    /// <summary>The time of the audio clock at which it was asked for.</summary>
    public double StartedAt { get; private set; }

    public bool IsPlaying => !IsPaused && IsSounding;

    public float ClipLength => PrimarySource.Clip?.Length ?? 0;

    public float AudioTime => PrimarySource.Time;

    /// <summary>What the sound moves with and ends with; it never becomes a child, which would upset layouts.</summary>
    public Transform? Parent
    {
        get;
        internal set
        {
            field = value is { SceneObject.ActiveInHierarchy: true } ? value : null;
            offset = Transform.Position - field?.Position ?? default;
        }
    }

    /// <summary>How many sounds this object has played; pooled ones play many.</summary>
    internal int Uses { get; private set; }

    internal int LastChosenSubItemIndex { get; set; }

    private bool IsSounding => Channels.Any(channel => channel.Source.IsPlaying || channel.Source.IsPaused);

    private Channel[] Channels { get; set; } = [];

    void IPooled.OnSpawned(Pool pool) => this.pool = pool;

    void IPooled.OnDespawned()
    {
        if (savedDistances is var (min, max))
        {
            OverrideDistances(min, max);
        }

        (savedDistances, CompletelyPlayed, Entry, Parent) = (null, null, null, null);
    }

    internal static SoundObject Create(SoundObject template, bool pooled, Vector3 position)
    {
        if (pooled)
        {
            return Pools.Get(PoolName).Spawn(template.SceneObject, position).Get<SoundObject>()!;
        }

        var sound = template.Copy();
        sound.Transform.Position = position;
        return sound;
    }

    internal void Assign(
        Sound.AudioSubItem item, SoundDatabase.CategorySettings category, float volume, float callVolume)
    {
        (primary.Item, primary.Volume, Category, scriptVolume) = (item, volume, category, callVolume);
        ApplyVolume();
    }

    internal void PlayScheduled(double time)
    {
        PrimarySource.PlayScheduled(time);
        elements++;
    }

    internal void OverrideDistances(float min, float max)
    {
        savedDistances ??= (PrimarySource.MinDistance, PrimarySource.MaxDistance);
        foreach (var channel in Channels)
        {
            (channel.Source.MinDistance, channel.Source.MaxDistance) = (min, max);
        }
    }

    protected override void OnCreated()
    {
        primary = new Channel(Get<AudioSource>() ?? SceneObject.Add<AudioSource>());
        Channels = [primary];
    }

    protected override void OnEnabled()
    {
        all.Add(this);
        Uses++;
        StartedAt = Mixer.Clock;
        ResetFades();
        (elements, isEnding) = (0, false);
    }

    protected override void Update()
    {
        FollowParent();
        StepFades();
        ContinueSequence();
        if (!IsSounding)
        {
            Release();
        }
    }

    protected override void OnDisabled() => all.Remove(this);

    private void FollowParent()
    {
        if (Parent.OrNull() is { SceneObject.ActiveInHierarchy: true } parent)
        {
            Transform.Position = parent.Position + offset;
        }
        else if (Parent is not null && !IsFadingOut)
        {
            Silence();
        }
    }

    private void Release()
    {
        if (!wasStopped)
        {
            CompletelyPlayed?.Invoke(this);
        }

        if (pool is null)
        {
            SceneObject.Destroy();
        }
        else
        {
            pool.Despawn(SceneObject);
        }
    }

    private sealed class Channel(AudioSource source)
    {
        public AudioSource Source => source;

        public Sound.AudioSubItem? Item { get; set; }

        /// <summary>The volume before the category's.</summary>
        public float Volume { get; set; }

        /// <summary>Seconds until the element ends, at its stop time or with its clip.</summary>
        public double TimeLeft => source.TimeToStart + (EndTime - source.Time) / source.Pitch;

        private float EndTime => Item?.ClipStopTime > 0 ? Item.ClipStopTime : source.Clip!.Length;
    }
}
