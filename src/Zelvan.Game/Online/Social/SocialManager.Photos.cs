namespace Zelvan.SDK.Online;

public partial class SocialManager
{
    private const int SmallestPhotoFile = 200;

    // One run's lock: a file task that a stopped run left waiting must not hold the next one.
    private static SemaphoreSlim? photoFiles;

    public bool applyMask = true;
    public float maskRadius = 24;

    private readonly Queue<LoadIconData> iconQueue = [];
    private Routine? iconRoutine;

    private static SemaphoreSlim PhotoFiles => photoFiles ??= new SemaphoreSlim(1, 1);

    /// <summary>
    /// A photo file is being read or written, or waits for its turn; a write outlives the download that a visit stops.
    /// </summary>
    internal static bool PhotoFilesBusy => photoFiles is { CurrentCount: 0 };

    /// <summary>Queues a request for a person's photo; requests are served one at a time, in order.</summary>
    public void LoadIcon(SocialData _socialData, PhotoEventHandler? _onLoaded)
    {
        iconQueue.Enqueue(new LoadIconData(_socialData, _onLoaded));
        ServeIcons();
    }

    /// <summary>A cached photo; null when there is none. A file that holds no picture is deleted.</summary>
    public static async Task<Texture?> GetTextureAsync(string _path)
    {
        await PhotoFiles.WaitAsync();
        try
        {
            if (!File.Exists(_path))
            {
                return null;
            }

            var bytes = await File.ReadAllBytesAsync(_path);
            var picture = bytes.Length < SmallestPhotoFile ? null : Texture.Decode(bytes);
            if (picture == null)
            {
                // Read again, this would fail for ever: without the file the photo is downloaded anew.
                File.Delete(_path);
            }

            return picture;
        }
        finally
        {
            PhotoFiles.Release();
        }
    }

    /// <summary>Keeps a photo whole in place of whatever the name held, a link included.</summary>
    public static async Task SaveTextureToFile(Texture _texture, string _path)
    {
        var png = _texture.EncodePng();
        await PhotoFiles.WaitAsync();
        try
        {
            await Task.Run(() => AtomicFile.Write(_path, png));
        }
        finally
        {
            PhotoFiles.Release();
        }
    }

    /// <summary>Rounds the corners of an image and fades its outermost pixels, in place.</summary>
    public static void ApplyMask(Color[] _colors, int _width, int _height, float _radius)
    {
        var half = new Vector2(_width * 0.5f, _height * 0.5f);
        var box = half - Vector2.One;
        for (var i = 0; i < _colors.Length; i++)
        {
            var p = new Vector2((i % _width) - half.X + 0.5f, (i / _width) - half.Y + 0.5f);
            var k = 1 - Math.Clamp(RoundRect(p, box, _radius), 0, 1);
            if (k < 1)
            {
                var color = _colors[i];
                _colors[i] = color with { A = Math.Clamp(color.A * k * _radius, 0, 1) };
            }
        }
    }

    public static float RoundRect(Vector2 p, Vector2 b, float r) =>
        new Vector2(Math.Max(Math.Abs(p.X) - b.X + r, 0), Math.Max(Math.Abs(p.Y) - b.Y + r, 0)).Length() / r;

    // Disabling the component, as a visit does, stops its routine without ending it: the queue is served anew.
    protected override void OnEnabled() => ServeIcons();

    private void ServeIcons()
    {
        if (iconQueue.Count > 0 && iconRoutine is not { IsRunning: true })
        {
            iconRoutine = StartRoutine(ServingIcons());
        }
    }

    private IEnumerator ServingIcons()
    {
        while (iconQueue.TryDequeue(out var request))
        {
            yield return null;
            yield return Serving(request);
            yield return null;
        }

        iconRoutine = null;
    }

    private IEnumerator Serving(LoadIconData request)
    {
        var person = request.Data;
        if (person.Photo is { } known)
        {
            request.OnLoadEvent?.Invoke(known);
            yield break;
        }

        Texture? picture;
        if (File.Exists(person.PhotoPath))
        {
            var read = GetTextureAsync(person.PhotoPath);
            yield return read.ToYield();
            if (!read.IsCompletedSuccessfully || read.Result is not { } cached)
            {
                iconQueue.Enqueue(request);
                yield break;
            }

            picture = cached;
        }
        else
        {
            if (StartRoutine(person.loadIcon()) is { } download)
            {
                yield return download;
            }

            picture = person.Photo;
        }

        if (picture != null)
        {
            yield return Masking(request, picture);
        }
    }

    // Rounds the photo's corners and hands it over, each step in a frame of its own.
    private IEnumerator Masking(LoadIconData request, Texture picture)
    {
        yield return null;
        var pixels = ColorsOf(picture);
        if (applyMask)
        {
            yield return null;
            ApplyMask(pixels, picture.Width, picture.Height, maskRadius);
        }

        yield return null;
        Write(picture, pixels);
        picture.Apply();
        yield return null;
        request.Data.Photo = picture;
        request.OnLoadEvent?.Invoke(picture);
    }

    private static Color[] ColorsOf(Texture picture)
    {
        var colors = new Color[picture.Width * picture.Height];
        for (var i = 0; i < colors.Length; i++)
        {
            colors[i] = picture.GetPixel(i % picture.Width, i / picture.Width);
        }

        return colors;
    }

    private static void Write(Texture picture, Color[] colors)
    {
        for (var i = 0; i < colors.Length; i++)
        {
            picture.SetPixel(i % picture.Width, i / picture.Width, colors[i]);
        }
    }

    /// <summary>A request for a person's photo.</summary>
    public sealed record LoadIconData(SocialData Data, PhotoEventHandler? OnLoadEvent)
    {
        public bool IsComplete { get; set; }
    }
}
