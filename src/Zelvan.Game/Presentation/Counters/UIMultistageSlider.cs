namespace Zelvan.SDK.Presentation;

/// <summary>A value bar with a mark at each of its stages.</summary>
public class UIMultistageSlider : UIValueSlider
{
    /// <summary>The bar fills from the right, so the marks are measured from there.</summary>
    public bool isSliderInverted;

    public GUIList delimiterList = null!;

    /// <summary>Fractions of the bar; its two ends get no mark.</summary>
    public float[] stages = [];

    private readonly List<UIMultistageItem> delimiterItems = [];
    private readonly Dictionary<UIRect, float> markWidths = [];
    private float parentWidth = -1;

    public event Action<Transform, float>? OnDelimiterClick;

    public void SetStages(float[] _stages)
    {
        stages = _stages;
        UpdateDelimiters();
    }

    public void UpdateDelimiters()
    {
        delimiterList.Clear();
        delimiterItems.Clear();
        foreach (var (i, stage) in stages.Where(stage => stage is > 0 and < 1).Index())
        {
            if (InitDelimiter(i, stage) is UIMultistageItem mark)
            {
                mark.Init(stage, (float)(valueTarget / maxValue));
                mark.OnClick -= DelimiterClick;
                mark.OnClick += DelimiterClick;
                delimiterItems.Add(mark);
            }
        }
    }

    public GUIItem InitDelimiter(int _index, float _stageValue)
    {
        var mark = delimiterList.getElement(_index);
        if (mark.Transform.Parent is not UIRect parent)
        {
            Log.Error("Parent of object must be UI element");
        }
        else if (mark.Transform is not UIRect rect)
        {
            Log.Error("Object must be UI element");
        }
        else
        {
            parentWidth = parentWidth < 0 ? parent.Size.X : parentWidth;
            Place(rect, parentWidth * _stageValue);
        }

        return mark;
    }

    public void DelimiterClick(Transform _stageTransform, float _stageValue) =>
        OnDelimiterClick?.Invoke(_stageTransform, _stageValue);

    public void UpdateDelimiterValue() => delimiterItems.ForEach(mark => mark.SliderValue = Slider!.Value);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateDelimiters();
        OnAnimationFinish += UpdateDelimiterValue;
    }

    protected override void OnDisabled()
    {
        OnAnimationFinish -= UpdateDelimiterValue;
        base.OnDisabled();
    }

    private void Place(UIRect mark, float inset)
    {
        markWidths.TryAdd(mark, mark.Size.X / 2);
        var width = markWidths[mark];
        var edge = isSliderInverted ? 1 : 0;
        var left = isSliderInverted ? -inset - width : inset;
        mark.AnchorMin = mark.AnchorMin with { X = edge };
        mark.AnchorMax = mark.AnchorMax with { X = edge };
        mark.SizeDelta = mark.SizeDelta with { X = width };
        mark.AnchoredPosition = mark.AnchoredPosition with { X = left + width * mark.Pivot.X };
    }
}
