/*
 * Checks the effects that accompany a picture: the sparkle at a tap, words of praise, the ripple,
 * fireworks and ambient noise. Each test has its own staged picture, adds what the effect needs,
 * lets time pass and reads the result from the scene. Effects that run repeatedly are also checked
 * for reusing their objects, by counting them after several runs.
 */
namespace Zelvan.Scenes.Tests;

public sealed class PictureEffectsTests : IDisposable
{
    private readonly StagedPicture app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheSparkleLandsUnderThePointer()
    {
        app.Click(new Vector2(900, 200));

        var tap = SceneTree.Find<TapEffects>()!;
        Assert.True(tap.effect.IsPlayingWithChildren);
        Assert.Equal(0, Vector2.Distance(new Vector2(900, 200), app.OnScreen(tap.Transform.Position)), 0.01f);
    }

    [Fact]
    public void PraiseReadsFromLeftToRightFadesAndReusesItsLetters()
    {
        var boom = SVGSoaring.instance!.boom;
        // Sorts the active letters by position, so the word is read as a player sees it and not in
        // the order of the child objects.
        string Shown() => string.Concat(boom.GetAllInChildren<TextMesh>()
            .OrderBy(letter => letter.Transform.Position.X).Select(letter => letter.Value));

        foreach (var word in new[] { "Awesome", "Wow", "Wow" })
        {
            boom.Init(Vector3.One, word);
            app.Wait(0.5f);
            Assert.Equal(word, Shown());
            app.Wait(1);
            Assert.Empty(Shown());
        }

        // "Awesome" needs seven letters; still seven after all three words, hidden ones included,
        // means that the shorter words took existing ones.
        Assert.Equal(7, boom.GetAllInChildren<TextMesh>(includeInactive: true).Count);
    }

    [Fact]
    public void ARipplePushesOutwardsDiesDownAndGivesTheCameraBackToTheScreen()
    {
        var (ripple, camera) = (RenderOverride.Instance, app.Camera.mainCamera);
        var corner = app.Draw().ColorAt(new Vector2(340, 580));

        ripple.AddExplosion(new Vector2(0.5f, 0), 100, 2.5f);
        Assert.Equal(new Vector2Int(31, 18), ripple.VertexCount);
        // With 31 columns, the middle of the screen is column 15 of the first row. The nodes taken
        // are columns 12 to 16: the centre stays put, its neighbours are pushed 60 to either side,
        // and the push fades to 20 and then 0 further out.
        Assert.Equal(
            [0, -20, -60, 0, 60],
            ripple.Nodes.Skip(12).Take(5).Select(node => Maths.RoundToInt(node.OffsetMod.X)));
        Assert.Equal(corner, app.Show(3).ColorAt(new Vector2(340, 580)));
        Assert.NotNull(camera.Target);

        // While the ripple lives, the camera draws into a target; losing it again is the sign that
        // the ripple is over, and all nodes must then be back at their default.
        app.WaitUntil(() => camera.Target is null, seconds: 5);
        Assert.All(ripple.Nodes, node => Assert.Equal(default, node));
    }

    [Fact]
    public void FireworksKeepQuietAfterALoadAndAreReusedByTheNextShow()
    {
        var show = app.AddGui().Manager.SceneObject.AddChild(PictureEffects.Fireworks());
        // Right after loading, a request to play is ignored; after the 5 seconds below the same
        // call starts the show.
        FestivalFireworks.Play();
        Assert.False(show.Active);

        app.Wait(5);
        for (var shows = 0; shows < 2; shows++)
        {
            FestivalFireworks.Play();
            app.WaitUntil(() => !show.Active);
            // The number of children is the same after both shows, so the second one adds no
            // fireworks.
            Assert.Equal(show.Require<FestivalFireworks>().fireworkCount, show.Transform.ChildCount);
        }
    }

    [Fact]
    public void AmbientNoiseRepeatsUntilItsObjectIsSwitchedOff()
    {
        var plays = 0;
        AudioController.OnAudioRequested3D += (_, _, _) => plays++;
        app.Add<Delay>();
        app.Add<Clocks>();
        var noise = app.Add(new RandomNoise { sound = "birds", minPauseSec = 3 });

        app.Wait(7.5f);
        noise.SceneObject.Active = false;
        app.Wait(7);

        // With pauses of at least 3 seconds, three plays fit into 7.5 only if the first comes
        // within 1.5. The 7 seconds after switching off must add none.
        Assert.Equal(3, plays);
    }
}
