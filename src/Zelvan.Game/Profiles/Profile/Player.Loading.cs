/*
 * Loads a profile as a routine spread over several frames. LoadFrom reads the store first, while
 * the public overload starts from given data; both go on to RunPhases, which reads the fixed keys,
 * then the component sections, and raises the events between its steps. Failures do not stop the
 * run but gather in loadErrors, and ConcludeLoad turns an empty text into Success and any other
 * into Failed. LoadingPhase shows the step reached.
 */
namespace Zelvan.SDK.Profiles;

public partial class Player
{
    /// <summary>
    /// Asked only when the profile's version is older than the current one; without a parser the
    /// sections go on unchanged.
    /// </summary>
    public static LegacyParser? legacyParser;

    private string loadErrors = "";

    /// <summary>Rewrites a component's section that an older version saved.</summary>
    public delegate JsonObject? LegacyParser(PlayerStoredBase _component, JsonObject? _section);

    /// <summary>This and the following events carry the player and whether it is the first load.</summary>
    public static event Action<Player, bool>? OnBeforeLoad;

    /// <summary>
    /// Raised once all sections are read but before the outcome is decided, so Loaded is still
    /// false.
    /// </summary>
    public static event Action<Player, bool>? OnLoaded;

    /// <summary>
    /// The last event whose failure can still turn the load into Failed.
    /// </summary>
    public static event Action<Player, bool>? OnAfterLoaded;

    public static event Action<Player, bool>? OnLoadFinished;

    /// <summary>The profile was saved by the older version that the event carries.</summary>
    public static event Action<Player, GameVersion>? OnVersionChanged;

    /// <summary>The steps of a load; only <see cref="Success"/> allows saving.</summary>
    public enum LoadPhase
    {
        NotLoaded,
        BeforeLoad,
        BeforeDeserialize,
        Deserialize,
        Load,
        AfterLoad,
        Success,
        Failed,
    }

    public LoadPhase LoadingPhase { get; private set; }

    public bool Loaded => LoadingPhase == LoadPhase.Success;

    public string LastLoadError { get; private set; } = "";

    /// <summary>Loads from the profile store, which only the current player has.</summary>
    public Routine? Load() => CurrentProfileLoader is { } store ? StartRoutine(LoadFrom(store)) : null;

    /// <summary>
    /// Null counts as an empty profile, which makes the player a new one.
    /// </summary>
    public Routine? Load(Dictionary<string, string>? _profileData) => StartRoutine(RunPhases(_profileData ?? [], null));

    private IEnumerator LoadFrom(PlayerProfile store)
    {
        Dictionary<string, string>? profile = null;
        // The result arrives through the callback. When the store returns no routine there is
        // nothing to wait for, and LoadError is read only after the reading has ended.
        if (store.Load(result => profile = result) is { } reading)
        {
            yield return StartRoutine(reading);
        }

        yield return StartRoutine(RunPhases(profile ?? [], store.LoadError));
    }

    private IEnumerator RunPhases(Dictionary<string, string> profile, string? storeError)
    {
        var firstLoad = BeginLoad(storeError);
        Collect("Error while OnBeforeLoad: ", OnBeforeLoad.TryExecute(this, firstLoad));
        yield return null;

        ReadFixedKeys(profile, firstLoad);
        // An empty result with a store error is not taken for a first start. This must follow
        // ReadFixedKeys, which can clear a profile that is too old, and such a profile counts as
        // new.
        IsNewProfile = profile.Count == 0 && storeError == null;
        ReadSections(profile);
        yield return null;

        LoadingPhase = LoadPhase.Load;
        Collect("OnLoaded: \n", OnLoaded.TryExecute(this, firstLoad), "\n");
        yield return null;

        ConcludeLoad(firstLoad);
        yield return null;

        // The outcome is already set, so a failure here is logged but changes neither LoadingPhase
        // nor LastLoadError.
        Collect(" OnLoadFinished: ", OnLoadFinished.TryExecute(this, firstLoad));
        LogFailure("", loadErrors);
        yield return null;

        if (Statistics.isFirstWaveLog)
        {
            Components.ForEach(component => component.LaunchPadTest());
        }
    }

    private bool BeginLoad(string? storeError)
    {
        // The profile on show is saved before Active changes and before the phase is reset, since
        // this player may be the same one and would then no longer count as loaded.
        if (Current.Loaded && Current == Active)
        {
            Current.Save(false);
        }

        // Also true after a failed load, because only Success counts as loaded.
        var firstLoad = !Loaded;
        LoadingPhase = LoadPhase.NotLoaded;
        VersionSaving = VersionLoaded = VersionCurrent;
        SetEnabled(true);
        Active = this;
        LoadingPhase = LoadPhase.BeforeLoad;
        // Starting from the store's error makes the load end as Failed even if all later steps
        // succeed.
        loadErrors = storeError ?? "";
        return firstLoad;
    }

    private void ReadSections(Dictionary<string, string> profile)
    {
        // All sections are parsed before any component is touched; null stands for one that is
        // missing, empty or unreadable.
        var sections = Components.ToDictionary(component => component, component => ReadSection(profile, component));
        RunPass(LoadPhase.BeforeDeserialize, component =>
        {
            // The component sees its section as saved; the parser's rewritten one reaches only
            // Deserialize. Each pass covers all components before the next begins.
            component.BeforeDeserialize(sections[component]);
            if (IsVersionChanged && legacyParser != null)
            {
                sections[component] = legacyParser(component, sections[component]);
            }
        });
        RunPass(LoadPhase.Deserialize, component => component.Deserialize(sections[component]));
        // The keys in param are shared by all players, so only the current one may fill them.
        if (IsCurrent())
        {
            // Keys of the profile shown before must not reach the store with this one.
            param.Clear();
            foreach (var (key, text) in profile)
            {
                param[key] = text;
            }
        }
    }

    private static JsonObject? ReadSection(Dictionary<string, string> profile, PlayerStoredBase component)
    {
        var key = component.GetNameShort();
        // A missing or empty section is normal and gives null without a warning; an unreadable one
        // warns, yet neither fails the load.
        if (profile.GetValueOrDefault(key) is not { Length: > 0 } text)
        {
            return null;
        }

        var section = JsonObject.FromJson(text);
        if (section is null)
        {
            Log.Warning($"The saved section \"{key}\" cannot be read and starts afresh");
        }

        return section;
    }

    private void RunPass(LoadPhase pass, Action<PlayerStoredBase> read)
    {
        LoadingPhase = pass;
        foreach (var component in Components)
        {
            // One failing component does not keep the others from being read, but its error still
            // makes the whole load Failed.
            try
            {
                read(component);
            }
            catch (Exception error)
            {
                CollectFailure($"{pass} error for component {component.GetNameFull()}: ", error);
            }
        }
    }

    private void ConcludeLoad(bool firstLoad)
    {
        LoadingPhase = LoadPhase.AfterLoad;
        Collect("OnAfterLoaded: \n", OnAfterLoaded.TryExecute(this, firstLoad), "\n");
        // Decided before OnVersionChanged, whose failure is therefore kept in LastLoadError
        // without undoing Success.
        LoadingPhase = loadErrors.Length == 0 ? LoadPhase.Success : LoadPhase.Failed;
        if (IsVersionChanged && firstLoad)
        {
            Collect(" OnVersionChanged: ", OnVersionChanged.TryExecute(this, VersionLoaded));
        }

        LastLoadError = loadErrors;
    }

    private void CollectFailure(string prefix, Exception error)
    {
        try
        {
            Collect(prefix, $"{error.Message}\n{error.StackTrace}\n");
        }
        catch (Exception)
        {
            Log.Error(prefix + "Failed to read error message");
            // Reading the message or stack trace can itself throw; the bare prefix still leaves
            // loadErrors non-empty, so the load cannot pass as Success.
            loadErrors += prefix;
        }
    }

    private void Collect(string prefix, string? failure, string suffix = "")
    {
        // Null or empty text means that nothing failed, and adding the prefix alone would fail the
        // load.
        if (!string.IsNullOrEmpty(failure))
        {
            loadErrors += prefix + failure + suffix;
        }
    }
}
