namespace Zelvan.SDK.Profiles;

/// <summary>After an update, puts chosen entities that the designer placed back where the designer put them.</summary>
public class VCResetEntities : VCReactor<VCResetEntities.VersionUpdateInfo>
{
    /// <summary>Who resets: by definition, or else by category.</summary>
    public class VersionUpdateInfo : VCPackBase
    {
        public bool mode = true;
        [Category(typeof(EntityDatabase))]
        public int[] Categories = [0];
        public EntityData[] Entities = [];
    }

    /// <summary>Only a placed entity has a place to go back to.</summary>
    public void ResetEnt(EntityBase _ent)
    {
        if (_ent.IsDefault && _ent.Defaults is { } placed)
        {
            _ent.ViewObjectPosition = placed.Position;
        }
    }

    protected override void ApplyPack(Player _player, VersionUpdateInfo _pack)
    {
        var entities = _player.Entities();
        var chosen = _pack.mode
            ? _pack.Entities.SelectMany(definition => entities.GetEntities(definition).ToList())
            : _pack.Categories.SelectMany(category => entities.GetEntities(category));
        foreach (var entity in chosen.ToList())
        {
            ResetEnt(entity);
        }
    }
}
