namespace Zelvan.SDK.Presentation;

public partial class ModeSwitcher
{
    /// <summary>One mode, or the default state: a name and the items that it applies.</summary>
    public class ObjectArray
    {
        public string ModeName = "";
        public SwitchData?[] Data = [];

        // The older form of the data, which ValidateLegacy moves into Data.
        public SceneObject?[]? Objects = [];
        public LocaleSwap?[]? Locale = [];
        public SpriteSwap?[]? Sprites = [];
        public ColorSwap?[]? Colors = [];

        public void ApplyData(bool _isSoft = false, bool _isDefault = false)
        {
            // Last to first: of two items that set one property, the first has the last word.
            for (var i = Data.Length - 1; i >= 0; i--)
            {
                if (Data[i] is { } item && (!_isSoft || item.AlwaysUpdate))
                {
                    item.Apply(_isDefault);
                }
            }
        }

        /// <summary>Moves the older arrays into <see cref="Data"/>; true when there was anything to move.</summary>
        public bool ValidateLegacy()
        {
            var before = Data.Length;
            if (Objects is { Length: > 0 })
            {
                Data = [.. Data, new SwitchObjects { Objects = Objects }];
                Objects = null;
            }

            Move(ref Locale, swap => new SwitchLocale { Text = swap.Target, Tag = swap.Text });
            Move(ref Sprites, swap => new SwitchSprite { Image = swap.Target, Sprite = swap.Sprite });
            Move(ref Colors, swap => new SwitchColor { Graphic = swap.Target, Color = swap.Color });
            return Data.Length > before;
        }

        private void Move<T>(ref T?[]? records, Func<T, SwitchData> convert) where T : class
        {
            if (records is null or [])
            {
                return;
            }

            Data = [.. Data, .. records.Select(ConvertOrReport)];
            records = null;

            SwitchData? ConvertOrReport(T? record, int index)
            {
                if (record != null)
                {
                    return convert(record);
                }

                Log.Error($"Item of type {typeof(T).Name} at index {index} is null");
                return null;
            }
        }
    }

    /// <summary>The older form of <see cref="SwitchLocale"/>.</summary>
    public class LocaleSwap
    {
        public Text? Target;
        public StringLocale? Text;
    }

    /// <summary>The older form of <see cref="SwitchSprite"/>.</summary>
    public class SpriteSwap
    {
        public Image? Target;
        public Sprite? Sprite;
    }

    /// <summary>The older form of <see cref="SwitchColor"/>.</summary>
    public class ColorSwap
    {
        public Graphic? Target;
        public Color Color = Color.White;
    }
}
