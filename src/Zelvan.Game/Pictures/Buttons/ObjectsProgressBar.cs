namespace Zelvan.Game.Pictures;

/// <summary>A progress bar drawn as a row of objects, each in mode 1 once its step is reached.</summary>
public class ObjectsProgressBar : UIValueSlider
{
    /// <summary>The first object of the row, and the template of the others.</summary>
    public ModeSwitcher Object = null!;

    public Transform objectsParent = null!;

    private readonly List<ModeSwitcher> objects = [];

    public override void Init(double _value)
    {
        if (objects.Count != maxValue)
        {
            objects.FindAll(step => step != Object).ForEach(copy => copy.SceneObject.DestroyNow());
            objects.Clear();
            while (objects.Count < maxValue)
            {
                objects.Add(objects.Count == 0 ? Object : Object.Copy(objectsParent));
            }
        }

        base.Init(_value);
    }

    public override void SetValue(double _value)
    {
        if (objects.Count == 0)
        {
            return;
        }

        for (var i = 0; i < objects.Count && i < maxValue; i++)
        {
            objects[i].Mode = valueCurrent >= i + 1 ? 1 : 0;
        }

        base.SetValue(_value);
    }
}
