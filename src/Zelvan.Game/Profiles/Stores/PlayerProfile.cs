namespace Zelvan.SDK.Profiles;

/// <summary>
/// A place that keeps the profile between runs; an operation that is done at once returns no routine.
/// </summary>
public abstract class PlayerProfile
{
    public Player Player { get; private set; } = null!;

    /// <summary>Why the latest load could not tell whether there is a profile; null when it could.</summary>
    public string? LoadError { get; protected set; }

    public static string GetPassword(string _userID) =>
        General.ZipPasswordPrefix + _userID + General.ZipPasswordTerminator;

    public virtual void Init(Player _player) => Player = _player;

    public abstract IEnumerator? Load(Action<Dictionary<string, string>?> _result);

    public abstract IEnumerator? Save(Dictionary<string, string> _profile);

    public abstract IEnumerator? Delete();
}
