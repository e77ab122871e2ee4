using System.Globalization;

namespace Zelvan.SDK.Presentation;

/// <summary>One tab of a tab bar, with a badge that counts the new things behind it.</summary>
public class TabItem : GUIItem
{
    private const int KeepBadge = -1;

    public Image icon = null!;
    public Text? tabName;
    public Image tabImage = null!;

    /// <summary>The number on the badge; its parent object is the badge.</summary>
    public Text CountOfNew = null!;

    public Button myButton = null!;
    public ClipPlayer? anims;
    public Animator? animsNew;
    public bool switchMaterials = true;
    public int CatNo;

    private Action<int>? onClick;
    private bool exActive;

    public void Init(Sprite? pIcon, int pCountNew, bool pActivate, int pCatNo, Action<int>? pOnClick, string pName)
    {
        Init(pIcon, pName, pActivate, pCatNo, pOnClick);
        ShowBadge(pCountNew);
    }

    public void Init(Sprite? pIcon, string pName, bool pActivate, int pCatNo, Action<int>? pOnClick)
    {
        Init();
        onClick = pOnClick;
        CatNo = pCatNo;
        tabName?.Value = pName;
        icon.Sprite = pIcon;
        PlayAnim(pActivate);
    }

    public void Reset(bool pActivate, int pCountNew = KeepBadge)
    {
        PlayAnim(pActivate);
        if (pCountNew != KeepBadge)
        {
            ShowBadge(pCountNew);
        }
    }

    public void PlayAnim(bool pActivate)
    {
        if (pActivate == exActive)
        {
            return;
        }

        exActive = pActivate;
        anims?.Play(pActivate ? "Pressed" : "Normal");
        animsNew?.SetBool("IsSelected", pActivate);
        if (switchMaterials)
        {
            tabImage.Material = icon.Material = pActivate ? Materials.Get(MaterialType.UIPostDraw) : null;
        }
    }

    public void OnClick()
    {
        onClick?.Invoke(CatNo);
        AudioController.Play(AudioController.SoundUITap, 1);
    }

    protected override void OnEnabled() => myButton.Clicked += OnClick;

    protected override void OnDisabled()
    {
        myButton.RemoveListeners();
        exActive = false;
    }

    private void ShowBadge(int count)
    {
        CountOfNew.Transform.Parent!.SceneObject.Active = count > 0;
        if (count > 0)
        {
            CountOfNew.Value = count.ToString(CultureInfo.InvariantCulture);
        }
    }
}
