/*
 * Holds a player's identity, level, nickname and avatar, and tracks which player is current and
 * which is shown. The first player created takes both roles, begins its autosave and loads; later
 * ones are moved under the shared parent and do not load themselves. Both roles live in static
 * state, so static members that read through Current need a player to exist. Setters store the
 * value before they raise an event, so handlers already read the new one.
 */
namespace Zelvan.SDK.Profiles;

/// <summary>A profile in memory: who the player is, and the owner of every saved component.</summary>
public partial class Player : Component
{
    public static Func<Player, string?>? GetSocialID;
    public static Func<Player, int>? GetGamerID;
    public static Func<Player, int>? GetGamingID;

    public int LevelDefault = 1;
    public int fbLevel = 5;
    public SceneObject? PlayerPrefab;

    public string? userID;
    public int GamingId;
    public int ProfileId;
    public int GamerId;

    private static Player? _active;

    private int _level = 1;
    private string nickName = "";
    private string avatar = "";
    private string? _IMEI;

    public static event Action<Player>? OnActiveChanged;

    public static event Action<Player>? OnLevelUp;

    public static event Action<Player, int>? OnLevelUpAnimation;

    public static event Action<Player, string>? OnNicknameChanged;

    public static event Action<Player, string>? OnAvatarChanged;

    /// <summary>The owner of this device; null only before the first player is created.</summary>
    public static Player Current { get; private set; } = null!;

    /// <summary>The player being shown: the current one, except during a visit to a friend.</summary>
    public static Player Active
    {
        get => _active!;
        set
        {
            if (_active != value)
            {
                _active = value;
                LogFailure("error while OnActiveChanged ", OnActiveChanged.TryExecute(value));
            }
        }
    }

    /// <summary>The parent of all player objects.</summary>
    public static Transform? Group { get; private set; }

    public static int FBLevel => Current.fbLevel;

    /// <summary>
    /// The bound is inclusive: with the default of 5, level 5 is enough and level 4 is not.
    /// </summary>
    public static bool FBAvailible => Current.level >= Current.fbLevel;

    public int level
    {
        get => _level;
        set
        {
            // Going from 4 to 6 raises the event once, not per level; going from 6 to 5 raises
            // none.
            var grew = value > _level;
            _level = value;
            if (grew)
            {
                LogFailure("Error while OnLevelUp ", OnLevelUp.TryExecute(this));
            }
        }
    }

    public string Nickname
    {
        get => nickName;
        // The field is assigned while the arguments are evaluated, so the name is kept even when
        // Announce stays silent.
        set => Announce(OnNicknameChanged, nickName = value);
    }

    public string Avatar
    {
        get => avatar;
        set => Announce(OnAvatarChanged, avatar = value);
    }

    public string UserId
    {
        // An explicit id wins, then the social one, then IMEI; an empty string counts as missing
        // in the first two.
        get => !string.IsNullOrEmpty(userID) ? userID : SocialID is { Length: > 0 } social ? social : IMEI;
        set => userID = value;
    }

    public string? SocialID => GetSocialID?.Invoke(this);

    public string IMEI => _IMEI ??= NativeTools.IMEI;

    public static bool IsCurrent(Player? _player) => _player != null && _player == Current;

    /// <summary>A further player, for somebody else's profile; its owner loads it.</summary>
    public static Player Create()
    {
        // Falls back to a bare scene object when there is no current player or it has no prefab;
        // the component is added if the object lacks it.
        var created = Current.OrNull()?.PlayerPrefab?.Copy(Group) ?? SceneTree.Add(new SceneObject(nameof(Player)));
        return created.Get<Player>() ?? created.Add<Player>();
    }

    public static void OnLevelUpAnimationCall(Player _player, int _level) =>
        OnLevelUpAnimation.Execute(_player, _level);

    public bool IsCurrent() => this == Current;

    protected override void OnCreated()
    {
        VersionSaving = VersionCurrent;
        Current = Current.OrNull() ?? this;
        // Set through the field, so the first player raises no OnActiveChanged.
        _active = _active.OrNull() ?? this;
        Group = Group.OrNull() ?? Transform.Parent;
        CheckComponents();
        if (Group != null && Transform.Parent != Group)
        {
            Transform.SetParent(Group);
        }

        if (IsCurrent())
        {
            AutosaveBegin();
            Load();
        }
    }

    private static void LogFailure(string prefix, string? failure)
    {
        if (!string.IsNullOrEmpty(failure))
        {
            Log.Error(prefix + failure);
        }
    }

    /// <summary>
    /// Silent for other players and while the profile is not loaded; setting an equal value is
    /// announced again.
    /// </summary>
    private void Announce(Action<Player, string>? change, string value)
    {
        if (IsCurrent() && Loaded)
        {
            change.Execute(this, value);
        }
    }
}
