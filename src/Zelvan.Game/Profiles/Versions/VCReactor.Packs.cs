/*
 * While enabled, listens for the player's version event; each call runs the parameterless hook
 * once, even if no pack applies, then hands the packs in range to ApplyPack.
 */
namespace Zelvan.SDK.Profiles;

/// <summary>Applies, in their listed order, the packs of every version that an update has crossed.</summary>
public abstract class VCReactor<T> : Component
    where T : VCPackBase
{
    public T[] Packs = [];

    public void CallVersionChanged(Player _player, GameVersion _gameVersion)
    {
        OnVersionChanged();
        foreach (var pack in Packs)
        {
            // Exclusive below, inclusive above: going from 3 to 5 applies packs 4 and 5, not 3.
            if (_player.VersionLoaded < pack.UpdateTo && pack.UpdateTo <= Player.VersionCurrent)
            {
                ApplyPack(_player, pack);
            }
        }
    }

    protected override void OnEnabled() => Player.OnVersionChanged += CallVersionChanged;

    protected override void OnDisabled() => Player.OnVersionChanged -= CallVersionChanged;

    protected virtual void OnVersionChanged()
    {
    }

    protected virtual void ApplyPack(Player _player, T _pack)
    {
    }
}
