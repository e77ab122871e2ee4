namespace Zelvan.Game.Pictures;

public partial class SVGGameController
{
    private bool isFinished;
    private bool isPhotoDue;
    private Routine? replay;

    /// <summary>Raised when no colour is left, and again for every fragment whose paint was still spreading.</summary>
    public static event Action? OnGameOver;

    /// <summary>Replays the colouring, a fragment a frame.</summary>
    public static void paintAll() => Instance.StartCoroutine(Instance.colorAll(), ref Instance.replay);

    public void CheckGameOver()
    {
        if (svg.groups.Count > 0 && getNextColor(null) is null)
        {
            GameOver();
        }
    }

    public void GameOver()
    {
        mode.Mode = FinishedMode;
        GUIManager.Instance.OpenWindow<DoneWindow>();
        AudioController.Play(allDoneSound);
        RequestPhoto();
        DestroyButtons();
        if (IsBrushMode)
        {
            ForceEndBrush();
        }

        OnGameOver.Execute();
        HideHint();
        if (!GUIManager.Instance.AnyWindowsOpened())
        {
            ShowSVG(null);
        }
    }

    protected override void LateUpdate()
    {
        if (isPhotoDue)
        {
            isPhotoDue = false;
            ImageHolder.MakePicture(PictureName);
        }
    }

    // Hundreds of fragments can end in one frame; only the last rendering of it matters.
    private void RequestPhoto()
    {
        isPhotoDue = isFinished;
        if (!isFinished)
        {
            isFinished = true;
            ImageHolder.MakePicture(PictureName);
        }
    }

    private IEnumerator colorAll()
    {
        yield return null;

        // A fragment whose paint is still spreading has no number yet, and is the latest.
        var fragments = svg.groups.SelectMany(group => group.items)
            .OrderBy(item => item.Painted == MeshItem.PaintType.Process ? int.MaxValue : item.Node.paintNum)
            .ToList();
        foreach (var item in fragments)
        {
            item.Color = Color.White;
            item.Painted = MeshItem.PaintType.None;
        }

        MeshItem.CurrentPaintNum = 0;
        var allowed = fragments.Where(item => item.CanSelect && SVGCameraController.CheckClickAllowed(item.Transform));
        foreach (var item in allowed)
        {
            item.Color = item.Node.svgColor.color;
            item.Painted = MeshItem.PaintType.Painted;
            svg.ReMesh(Color.Clear);
            yield return null;
        }

        CheckColor();
    }
}
