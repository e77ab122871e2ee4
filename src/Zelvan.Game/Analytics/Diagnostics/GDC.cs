/*
 * Scans the scene for textures used by images and sprite renderers and logs a report when there
 * are fewer atlases than textures. Update runs the scan on a timer while the remote error log is
 * on, and destroys the object once it is off. Check fills the two lists through PlaceTexture,
 * builds the report from them and clears them, so nothing carries over to the next scan.
 */
namespace Zelvan.SDK.Analytics;

/// <summary>Reports, through the remote error log, the textures on screen that are in no atlas.</summary>
public class GDC : Component
{
    /// <summary>
    /// Compared with width plus height; a larger sum makes a texture count as an atlas page
    /// whatever its name. A 2048 by 1024 texture passes with 3072, a 2048 by 512 one fails with
    /// 2560.
    /// </summary>
    private const int LeastPageSpan = 3000;

    private readonly List<Texture> _textures = [];
    private readonly List<string> _atlases = [];
    /// <summary>
    /// Seconds left until the next scan: ten before the first, half a second after that.
    /// </summary>
    private float _tm = 10;

    public static void CreateCheckObject()
    {
        if (SceneTree.Find<GDC>() is null)
        {
            SceneTree.Keep(new SceneObject("Atlas Counter").Add<GDC>().SceneObject);
        }
    }

    public static string Hierarchy(Transform t) => t.Parent is null ? t.Name : $"{Hierarchy(t.Parent)}.{t.Name}";

    public void PlaceTexture(Texture texture)
    {
        if (_textures.Contains(texture))
        {
            return;
        }

        _textures.Add(texture);
        // The atlas is the last part but one of the name, so "atlas-ui-0" belongs to "ui"; a name
        // without a hyphen is used whole.
        string atlas = texture.Name.Split('-') is [.., var name, _] ? name : texture.Name;
        if (IsAtlasPage(texture) && atlas.Length > 0 && !_atlases.Contains(atlas))
        {
            _atlases.Add(atlas);
        }
    }

    /// <summary>
    /// The report on the scene as it stands; null when every texture is a page of an atlas of its own.
    /// </summary>
    public string? Check()
    {
        List<(Texture Texture, Transform User)> uses = [.. TexturesInUse()];
        uses.ForEach(use => PlaceTexture(use.Texture));
        // An atlas is listed only once, and only for a texture that is a page, so a second page or
        // a loose texture makes the counts differ: "atlas-ui-0" and "atlas-ui-1" give one atlas
        // for two textures, hence a report.
        string? report = _atlases.Count < _textures.Count ? Report(uses) : null;
        _textures.Clear();
        _atlases.Clear();
        return report;
    }

    protected override void Update()
    {
        _tm -= Time.Delta;
        if (_tm >= 0)
        {
            return;
        }

        _tm = 0.5f;
        if (!Statistics.isFirstWaveLog)
        {
            SceneObject.Destroy();
        }
        else if (!SceneTree.IsInFirstScene && Check() is { } report)
        {
            Log.Error(report);
        }
    }

    private static bool IsAtlasPage(Texture texture) =>
        texture.Name.StartsWith("atlas-", StringComparison.Ordinal) || texture.Width + texture.Height > LeastPageSpan;

    /// <summary>
    /// Only images are filtered by Enabled; sprite renderers are taken as found. Entries without a
    /// sprite or texture drop out.
    /// </summary>
    private static IEnumerable<(Texture, Transform)> TexturesInUse() =>
        SceneTree.FindAll<Image>().Where(image => image.Enabled)
            .Select(image => (image.Sprite?.Texture, image.Transform))
            .Concat(SceneTree.FindAll<SpriteRenderer>().Select(sprite => (sprite.Sprite?.Texture, sprite.Transform)))
            .Where(use => use.Texture is not null)!;

    private string Report(List<(Texture Texture, Transform User)> uses)
    {
        IEnumerable<string> split =
            from atlas in _atlases
            let pages = _textures.Count(texture => texture.Name.Contains($"-{atlas}-", StringComparison.Ordinal))
            where pages >= 2
            select $"\r\nAtlas {atlas}: {pages}\r\n";
        // Users are matched by the texture's name, not by reference, so loose textures that share
        // a name list the same users.
        IEnumerable<string> loose =
            from texture in _textures
            where !IsAtlasPage(texture)
            let users = uses.Where(use => use.Texture.Name == texture.Name).Select(use => "\r\n" + Hierarchy(use.User))
            select $"\r\n{texture.Name}: {string.Concat(users)}\r\n";
        IEnumerable<string> names = _textures.Select(texture => texture.Name + "; ");
        return string.Concat([$"textures: {_textures.Count} .. ", .. names, .. split, .. loose]);
    }
}
