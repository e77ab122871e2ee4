/*
 * Steps through the frames in an async loop that waits out each frame's own delay. Play does
 * nothing while Playing is set; Stop and destruction only clear that flag, which the loop reads
 * once its current delay is over.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Shows the frames of a decoded GIF on a raw image, in real time.</summary>
public class GifSprite : Component
{
    public List<TextureFrame>? Textures;
    public RawImage image = null!;
    public int currentTextureIndex;
    public bool loop = true;

    // A playback restarted during a frame's delay waits here for the earlier one.
    private readonly SemaphoreSlim _semaphoreSlim = new(1, 1);

    public bool Playing { get; private set; }

    public int loopCount { get; set; }

    public int width { get; set; }

    public int height { get; set; }

    public async void Play()
    {
        if (Playing)
        {
            return;
        }

        Playing = true;
        await _semaphoreSlim.WaitAsync();
        try
        {
            while (Playing && ShowNextFrame() is { } frame && loop)
            {
                // The frame's delay is in seconds, so 0.1 waits 100 milliseconds; fractions of a
                // millisecond are dropped.
                await Task.Delay(TimeSpan.FromMilliseconds((int)(frame.Delay * 1000)), Time.Provider);
            }

            Playing = false;
        }
        finally
        {
            _semaphoreSlim.Release();
        }
    }

    public void Stop() => Playing = false;

    protected override void OnDestroyed() => Stop();

    private TextureFrame? ShowNextFrame()
    {
        if (Textures is not { Count: > 0 })
        {
            return null;
        }

        // Moves on before showing and wraps at the end: with three frames, 2 goes to 0, and so
        // does an index set beyond the list.
        currentTextureIndex = currentTextureIndex + 1 < Textures.Count ? currentTextureIndex + 1 : 0;
        image.Texture = Textures[currentTextureIndex].Texture;
        return Textures[currentTextureIndex];
    }
}
