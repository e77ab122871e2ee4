namespace Zelvan.SDK.Presentation;

/// <summary>Every sound of the game by name, in folders that are its categories.</summary>
public class SoundDatabase : Database<SoundDatabase, Sound, SoundDatabase.CategorySettings>
{
    /// <summary>The volume of a category and how its playing objects are made.</summary>
    public class CategorySettings : Settings
    {
        public float volume = 1;
        public bool PlayWithZeroVolume;
        public SceneObject? _audioGameObject;
        public bool UsePooledSoundObjects = true;
        public bool EqualPowerCrossfade;

        private SoundObject? _audioObjectPrefab;

        /// <summary>The run-time attenuation: 0 is full volume, 1 is silence.</summary>
        public float globalVolume { get; private set; }

        public float Volume
        {
            get => 1 - globalVolume;
            set => globalVolume = Math.Clamp(1 - value, 0, 1);
        }

        public float VolumeTotal
        {
            get => volume * Volume;
            set => Volume = volume > 0 ? value / volume : value;
        }

        public SoundObject? AudioObjectPrefab
        {
            get => _audioObjectPrefab ??= _audioGameObject?.Get<SoundObject>();
            set => (_audioObjectPrefab, _audioGameObject) = (value, value?.SceneObject);
        }
    }
}
