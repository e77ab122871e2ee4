namespace Zelvan.Game.Pictures;

public partial class SVGGameController
{
    private static MeshItem? prevMeshItem;

    public UIBoosterHint hint = null!;

    /// <summary>Dims the screen while the hint is shown.</summary>
    public SceneObject shadow = null!;

    public static event Action<BoostActions>? OnBoosterStart;

    public static event Action<BoostActions>? OnBoosterEnd;

    public static bool IsBoosterMode => IsBrushMode || IsBombMode;

    /// <summary>The magnifier has found a fragment, and will not look again until that is painted.</summary>
    public static bool HasFound => prevMeshItem is { CanSelect: true };

    /// <summary>The fragment that the magnifier found and that is still to colour.</summary>
    public static MeshItem? Found => HasFound ? prevMeshItem : null;

    public static bool HintEnable => Instance is { hint.SceneObject.Active: true };

    /// <summary>Starts a booster's action; a second press of the bomb or the brush ends its mode instead.</summary>
    /// <returns>Whether the action started.</returns>
    public static bool MakeAction(BoostActions action, SceneObject button, int itemId)
    {
        var started = !FillInProcess && action switch
        {
            BoostActions.Bomb => StartBomb(),
            BoostActions.Seek => Seek(),
            BoostActions.Brush => Instance.Brush(),
            BoostActions.Fill => Instance.Fill(CurrentColor, button),
            _ => false,
        };
        if (!started)
        {
            return false;
        }

        // The bomb and the brush are paid for when they take effect.
        if (action is BoostActions.Seek or BoostActions.Fill)
        {
            PlayerItems.Current.RemoveItem(itemId, 1, button);
        }

        OnBoosterStart.Execute(action);
        return true;
    }

    public static void ShowHint(string pName)
    {
        Instance.hint.Show(Language.Get(pName), 0);
        Instance.shadow.Active = true;
    }

    public static void HideHint()
    {
        Instance.hint.Hide();
        Instance.shadow.Active = false;
    }

    private static bool Seek()
    {
        if (NextMeshItem() is not { } mi || mi == prevMeshItem)
        {
            return false;
        }

        SVGCameraController.Seek(mi);
        prevMeshItem = mi;
        return true;
    }

    private static void ExitBooster(bool anyWindowWasOpen)
    {
        if (IsBombMode)
        {
            EndBomb();
        }
        else if (IsBrushMode)
        {
            ForceEndBrush();
        }
    }

    private void ForcePaintMesh(MeshItem mi, Vector3 point)
    {
        svg.PaintFragment(mi, mi.Color, point, OnPaintDone);
        CheckColor(mi.Color);
    }

    private void ResumeSelectedColor()
    {
        svg.EnableAllColliders(false);
        EnableCollisions(currentColor, true);
        svg.ReMesh(currentColor);
        changeColor();
        CheckGameOver();
    }
}
