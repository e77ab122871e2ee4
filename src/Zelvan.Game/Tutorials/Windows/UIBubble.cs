namespace Zelvan.Game.Tutorials;

/// <summary>
/// A speech bubble with the speaker's figure and name, a text that can be typed out, and a next button.
/// </summary>
public class UIBubble : Component
{
    private const float SecondsPerCharacter = 0.05f;

    public Button nextButton = null!;
    public Text charapterName = null!;
    public Text text = null!;
    public MobPrefabPool _pool = null!;

    /// <summary>One mode for each <see cref="UITutorialInterface.TutorialPosition"/>.</summary>
    public ModeSwitcher modes = null!;

    private EntityData? currentEntity;
    private Routine? TextRoutine;
    private string textStr = "";

    public bool TextAnimationFinished => TextRoutine is null;

    public Button NextButton => nextButton;

    public void Init(
        string text, bool needAnimationText, bool showNextButton, UITutorialInterface.TutorialPosition position,
        EntityData? entityData, string? entityAnimation)
    {
        this.text.Value = textStr = text;
        StopTextAnimation();
        if (needAnimationText)
        {
            TextRoutine = StartRoutine(Type());
        }

        nextButton.SceneObject.Active = showNextButton;
        modes.Mode = (int)position;
        charapterName.Value = Language.Get(entityData?.Name);
        ShowCharacter(entityData, entityAnimation);
    }

    public void StopTextAnimation()
    {
        if (TextRoutine is not null)
        {
            this.StopCoroutine(ref TextRoutine);
            text.Value = textStr;
        }
    }

    public void ShowCharacter(EntityData? entityData, string? entityAnimation)
    {
        if (entityData == currentEntity && _pool.CurrentPrefab.Exists())
        {
            _pool.RestartClickerAnim(entityAnimation);
            return;
        }

        currentEntity = entityData;
        _pool.Deinit();
        if (Array.Find(CharacterPrefabs.Instance?.Prefabs ?? [], row => row.Entity == entityData)?.Prefab is { } figure)
        {
            _ = string.IsNullOrEmpty(entityAnimation) ? _pool.Init(figure) : _pool.Init(figure, entityAnimation, false);
        }
    }

    // A line cut off while the bubble was away goes on being typed, so the next press still shows it whole first.
    protected override void OnEnabled()
    {
        if (TextRoutine is null && text.Value.Length < textStr.Length && textStr.StartsWith(text.Value, StringComparison.Ordinal))
        {
            TextRoutine = StartRoutine(Type(text.Value.Length * SecondsPerCharacter));
        }
    }

    protected override void OnDisabled()
    {
        TextRoutine = null;
        nextButton.RemoveListeners();
    }

    private IEnumerator Type(float typed = 0)
    {
        // By the clock, since a wait for each character would be rounded up to whole frames.
        for (var elapsed = typed; elapsed < textStr.Length * SecondsPerCharacter; elapsed += Time.Delta)
        {
            text.Value = textStr[..Math.Min(textStr.Length, (int)(elapsed / SecondsPerCharacter) + 1)];
            yield return null;
        }

        text.Value = textStr;
        TextRoutine = null;
    }
}
