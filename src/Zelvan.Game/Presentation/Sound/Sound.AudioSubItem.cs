namespace Zelvan.SDK.Presentation;

public partial class Sound
{
    /// <summary>One of the things that an entry can play: a clip, or another entry.</summary>
    public class AudioSubItem
    {
        public Type SubItemType;
        public float Probability = 1;
        public string? ItemModeAudioID;
        public AudioClip? Clip;

        /// <summary>When any sub-item has this, only such sub-items take part in random picks.</summary>
        public bool DisableOtherSubitems;

        public float Volume = 1;
        public float RandomVolume;

        /// <summary>In semitones, as is <see cref="RandomPitch"/>.</summary>
        public float PitchShift;

        public float RandomPitch;
        public float Delay;
        public float RandomDelay;
        public float Pan2D;
        public float ClipStartTime;
        public float ClipStopTime;
        public float FadeIn;
        public float FadeOut;
        public bool RandomStartPosition;

        /// <summary>What a sub-item plays.</summary>
        public enum Type
        {
            Clip,
            Item,
        }

        public Sound? Item { get; internal set; }

        public int SubItemId { get; internal set; }

        /// <summary>The upper end of this sub-item's share of the range from 0 to 1.</summary>
        public float SummedProbability { get; internal set; } = -1;

        public bool IsValid => SubItemType == Type.Clip
            ? Clip is not null
            : !string.IsNullOrEmpty(ItemModeAudioID) && ItemModeAudioID != Item?.Name;

        public override string ToString() =>
            SubItemType == Type.Item ? "ITEM: " + ItemModeAudioID : "CLIP: " + (Clip?.Name ?? "None");
    }
}
