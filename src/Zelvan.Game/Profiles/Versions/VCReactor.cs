namespace Zelvan.SDK.Profiles;

/// <summary>Mends a profile once, when it is first loaded by a version at or above the target.</summary>
public abstract class VCReactor : Component
{
    public GameVersion TargetVersion = GameVersion.Current;

    public void CallVersionChanged(Player _player, GameVersion _gameVersion)
    {
        if (_gameVersion < TargetVersion && TargetVersion <= GameVersion.Current)
        {
            OnVersionChanged(_player);
        }
    }

    protected override void OnEnabled() => Player.OnVersionChanged += CallVersionChanged;

    protected override void OnDisabled() => Player.OnVersionChanged -= CallVersionChanged;

    protected virtual void OnVersionChanged(Player _player)
    {
    }
}
