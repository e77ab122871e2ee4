namespace Zelvan.SDK.Presentation;

/// <summary>The table of the styles in which buttons answer a press.</summary>
public class EnhancedButtonSettings : MiniDatabase<EnhancedButtonSettings.Settings>
{
    /// <summary>One style; its tints are multiplied with the colour of the pressed image.</summary>
    public class Settings : MiniDatabaseSettings
    {
        public float Duration = 0.1f;
        public Vector3 PressedSize = new(0.9f);
        public Color PressedStartColor = Color.Black;
        public Color PressedColor = new(0.37f, 0.37f, 0.37f, 1);
        public SpriteMode Mode = SpriteMode.Additive;
        public string PressSound = AudioController.SoundUITap;
    }
}
