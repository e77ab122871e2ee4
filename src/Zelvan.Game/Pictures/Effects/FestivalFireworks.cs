/*
 * Runs the show as one routine on an object that is switched on by Play and switches itself off at
 * the end. The first run copies random templates while it launches them; once enough copies exist,
 * later runs launch those again from new random places.
 */
namespace Zelvan.Game.Pictures;

/// <summary>The firework show over the interface when a picture is complete.</summary>
public class FestivalFireworks : Component
{
    private const float QuietAfterLoad = 5;
    private const float Afterglow = 5;
    private const int HalfWidth = 250;
    private const int HalfHeight = 450;

    public SceneObject[] fireworkPrefab = [];

    /// <summary>Sound ids, of which each firework plays one.</summary>
    public string[] sounds = [];

    public int fireworkCount;
    public float timeDelay = 0.2f;

    private readonly List<SceneObject> fireworks = [];
    private Vector3 fireworkTransform;

    /// <summary>
    /// Inactive children are searched too, because the object is off between shows.
    /// </summary>
    public static FestivalFireworks? Instance =>
        field = field.OrNull() ?? GUIManager.Instance.OrNull()?.GetInChildren<FestivalFireworks>(includeInactive: true);

    public static void Play()
    {
        if (Instance is not { } show)
        {
            Log.Error("Fireworks is null");
        }
        else if (Time.Now - SceneTree.LoadedAt >= QuietAfterLoad)
        {
            show.SceneObject.Active = true;
            show.StartRoutine(show.Show());
        }
    }

    private IEnumerator Show()
    {
        // MakeFireworks is lazy, so each copy is made just before its launch, one per timeDelay.
        // The snapshot in the other branch keeps the loop valid should the list change during a
        // wait.
        foreach (var firework in fireworks.Count < fireworkCount ? MakeFireworks() : [.. fireworks])
        {
            Launch(firework);
            yield return Wait.Seconds(timeDelay);
        }

        yield return Wait.Seconds(Afterglow);
        // One firework goes dark per frame, after the last has had its Afterglow.
        for (var i = 0; i < fireworks.Count; i++)
        {
            fireworks[i].Active = false;
            yield return null;
        }

        SceneObject.Active = false;
    }

    private IEnumerable<SceneObject> MakeFireworks()
    {
        for (var i = 0; i < fireworkCount && fireworkPrefab.GetRandom() is { } template; i++)
        {
            fireworks.Add(template.Copy(Transform));
            fireworks[^1].Transform.LocalScale = Vector3.One;
            yield return fireworks[^1];
        }
    }

    private void Launch(SceneObject firework)
    {
        fireworkTransform = new Vector3(Rng.Range(-HalfWidth, HalfWidth), Rng.Range(-HalfHeight, HalfHeight), 0);
        firework.Transform.LocalPosition = fireworkTransform;
        firework.Active = true;
        if (sounds.GetRandom() is { } sound)
        {
            AudioController.Play(sound);
        }
    }
}
