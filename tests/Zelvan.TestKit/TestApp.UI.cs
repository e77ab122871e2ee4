namespace Zelvan.TestKit;

public partial class TestApp
{
    /// <summary>Every text that is on screen and not faded out.</summary>
    public IEnumerable<Text> Texts => SceneTree.FindAll<Text>().Where(text =>
        text is { IsActiveAndEnabled: true, Alpha: > 0, Value.Length: > 0, Canvas.Root.Enabled: true }
        && OpacityGroup.Of(text.Transform) > 0);

    /// <summary>The texts on screen that do not fit their rectangles, with the paths of their objects.</summary>
    public IEnumerable<string> ClippedTexts =>
        Texts.Where(text => text.Overflows).Select(text => $"{text.SceneObject.Path}: {text.Value}");

    /// <summary>Adds a canvas whose units are screen pixels.</summary>
    public Canvas AddCanvas(params SceneObject[] children)
    {
        var canvas = SceneObject.UI("Canvas").Add<Canvas>();
        Array.ForEach(children, child => canvas.SceneObject.AddChild(child));
        Add(canvas.SceneObject);
        return canvas;
    }

    /// <summary>The middle of an interface object on the screen.</summary>
    public Vector2 ScreenPoint(SceneNode target)
    {
        Layout.Flush();
        var canvas = target.GetInParents<Canvas>() ?? throw new InvalidOperationException($"{target} is on no canvas");
        return canvas.WorldToScreen(target.Transform.ToWorld(new(target.Rect.Area.Center, 0)));
    }

    /// <summary>Whether a click on the middle of the object would reach it, or the button that it is part of.</summary>
    public bool CanClick(SceneNode target)
    {
        var point = ScreenPoint(target);
        var owner = target.GetInParents<IPointerClickHandler>() as Component ?? target;
        return target.Transform.SceneObject.ActiveInHierarchy && new Rect(default, Screen.Size).Contains(point)
            && Pointer.ObjectAt(point)?.Transform.IsUnder(owner.Transform) == true;
    }

    /// <summary>Clicks an interface object, scrolling to it and waiting briefly for it to come in.</summary>
    public void Click(SceneNode target)
    {
        if (!ComesTrue(() => Reach(target)))
        {
            var cover = Pointer.ObjectAt(ScreenPoint(target))?.Path ?? "nothing";
            throw new InvalidOperationException($"A click on {target.Transform.SceneObject.Path} would hit {cover}");
        }

        Click(ScreenPoint(target));
    }

    /// <summary>Clicks the caption that reads <paramref name="caption"/>.</summary>
    public void Click(string caption)
    {
        Text? found = null;
        ComesTrue(() => (found = Texts.FirstOrDefault(text => text.Value == caption && Reach(text))) is not null);
        var shown = string.Join(" | ", Texts.Select(text => text.Value));
        Click(found ?? throw new InvalidOperationException($"Nothing to click reads \"{caption}\" among: {shown}"));
    }

    public bool Shows(string fragment) => Texts.Any(text => text.Value.Contains(fragment, StringComparison.Ordinal));

    private bool Reach(SceneNode target)
    {
        if (!CanClick(target) && target.GetInParents<ScrollView>() is { IsActiveAndEnabled: true } view
            && target.Transform.IsUnder(view.Content))
        {
            view.Reveal(target.Rect);
        }

        return CanClick(target);
    }

    private bool ComesTrue(Func<bool> condition)
    {
        for (var waited = 0f; waited < 1; waited += FrameTime)
        {
            if (condition())
            {
                return true;
            }

            Step();
        }

        return false;
    }
}
