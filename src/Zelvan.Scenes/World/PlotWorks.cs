namespace Zelvan.Scenes;

/// <summary>Builders at work in the middle of a plot whose timer runs; the plot's size stretches no picture.</summary>
public sealed class PlotWorks : ZoneProgressAnimation
{
    public Transform? picture;

    public override void Init(Area _area)
    {
        base.Init(_area);
        if (picture is not null)
        {
            picture.LocalScale = new(1 / _area.Size.X, 1, 1 / _area.Size.Z);
        }
    }
}
