/*
 * Checks that a counter stepped by flying particles agrees in the end with the inventory, which
 * changes at once. Each test builds a Stage, a small app with two counters of coins, changes the
 * coins through Stage.Change and lets frames pass with Step or Wait. The number of particles in
 * flight is static in AttractedParticles, as are its events, so stages must not run side by side
 * and are disposed of after use.
 */
using CsCheck;

namespace Zelvan.Scenes.Tests;

public sealed class ItemFlightTests
{
    /// <summary>
    /// One to eight changes, each with up to 30 frames before the next, so that flights overlap.
    /// Small counts are mixed with thousands because a burst has at most 26 particles: 12 coins can
    /// fly one by one, 3000 cannot.
    /// </summary>
    private static readonly Gen<(int Change, DisplayType Display, int Frames)[]> Changes = Gen
        .Select(Gen.OneOf(Gen.Int[-12, 12], Gen.Int[-3000, 3000]), Gen.Enum<DisplayType>(), Gen.Int[0, 30])
        .Array[1, 8];

    [Fact]
    public void ACounterEndsOnTheTrueCountWhateverOverlaps()
    {
        // The slowest flight there is: a popup of the largest burst at the lowest frame rate.
        EndsOnTheTrueCount([(2872, DisplayType.Popup, 0)], frameRate: 10);
        // One thread only, as the inventory, the animator and the particle total are static.
        Gen.Select(Changes, Gen.Int[10, 144]).Sample(EndsOnTheTrueCount, iter: 25, threads: 1);
    }

    private static void EndsOnTheTrueCount((int Change, DisplayType Display, int Frames)[] changes, int frameRate)
    {
        using var stage = new Stage { FrameTime = 1f / frameRate };
        foreach (var (change, display, frames) in changes)
        {
            // A hidden change moves no counter by itself, so it is only made under a flight.
            if (display == DisplayType.Hidden)
            {
                stage.Change(1);
            }

            stage.Change(change, display);
            stage.Step(frames);
        }

        // At 10 frames a second this is 1 + 26 × 0.15 + 0.95 + 0.8 = 6.65 seconds. The last change
        // may have had no frames of its own, so the full time is needed.
        stage.Wait(LongestFlight(stage.FrameTime));
        // Compares with the inventory and not with a sum of the changes, so the test needs no rule
        // of its own for removing more than there is.
        Assert.Equal(PlayerItems.Current.Coins.Count, stage.Counter.Value);
        // No particle may be left in the total and no step left waiting, or the next flight would
        // start from a wrong state.
        Assert.Equal((0, 0), (AttractedParticles.totalParticles, stage.Counter.stepsCount));
    }

    // A popup waits a second before it flies. Each pause of up to 0.05 s between the particles of a burst lasts to
    // the end of a frame, so at a low frame rate the largest burst of 26 takes far longer to leave than its pauses
    // add up to. Then the last particle lives out its 0.95 s, and the burst takes a few frames more to finish.
    private static float LongestFlight(float frameTime) =>
        1 + (26 * (0.05f + frameTime)) + 0.95f + (8 * frameTime);

    [Fact]
    public void TheCounterStepsOncePerParticleAsItArrives()
    {
        using var stage = new Stage();
        List<(double Shown, bool IsLast)> hits = [];
        // Notes what the counter shows at the moment of the hit, which proves that it has stepped
        // before the event is raised.
        AttractedParticles.OnAnimationHit += (_, isLast) => hits.Add((stage.Counter.Value, isLast));

        stage.Change(3);
        // The counter that the particles fly to still shows the old 300, while the other shows the
        // new count at once.
        Assert.Equal((300, 303), (stage.Counter.Value, stage.Mirror.Value));
        stage.Wait(0.9f);
        var burst = SceneTree.Find<AttractedParticles>()!;
        // Particle positions are local to the burst, so the target is brought into the same space
        // before they are compared.
        var goal = burst.Transform.ToLocal(stage.Counter.target.Position);
        // After 0.9 of its 0.95 seconds the first particle must be almost there.
        Assert.InRange((burst.Require<ParticleEmitter>().Particles[0].Position - goal).AsVector2().Length(), 0, 10);
        stage.Wait(1);

        Assert.Equal([(301, false), (302, false), (303, true)], hits);
    }

    [Fact]
    public void ABurstThatIsCutShortStillSettlesItsCounter()
    {
        using var stage = new Stage();
        stage.Change(500);
        stage.Wait(0.5f);

        // Half a second in, no particle has lived long enough to land. The counter must still jump
        // to 300 + 500, and the particles must leave the static total.
        SceneTree.Find<AttractedParticles>()!.Despawn();

        Assert.Equal((800, 0), (stage.Counter.Value, AttractedParticles.totalParticles));
    }

    [Fact]
    public void CallbacksHearOnlyTheirOwnFlight()
    {
        using var stage = new Stage();
        var (hits, finals) = (0, 0);

        stage.Change(5);
        // This flight of two runs between a coin flight that overlaps it and one that starts
        // later. Callbacks that leaked into either would raise the counts above 2 and 1.
        DropAnimator.PlayParticleEffect(Item.CoinID, 2, null, stage.Counter.target, () => hits++, () => finals++);
        stage.Wait(2);
        stage.Change(5);
        stage.Wait(2);

        Assert.Equal((2, 1), (hits, finals));
    }

    [Fact]
    public void ABouncingDropSendsItsCountOnInParts()
    {
        using var stage = new Stage();
        stage.Add(new Camera { IsMain = true });
        var drop = new SceneObject("Drop").Add<DropItemAnimation>();
        drop.Image = drop.SceneObject.Add<SpriteRenderer>();
        // Put first so that it is found before the rules already there. Types is a bit mask, with
        // one bit for each DisplayType.
        DropAnimator.instance.rules.Insert(0, new()
        {
            Types = 1 << (int)DisplayType.Drop,
            Template = drop.SceneObject,
            Pooling = DropAnimator.PoolingMode.NotPooled,
        });
        var parts = 0;
        AttractedParticles.OnAnimationBegin += _ => parts++;

        stage.Change(12, DisplayType.Drop);
        stage.Wait(6);

        // The 12 coins set off in five bursts, yet add up to 300 + 12.
        Assert.Equal((5, 312), (parts, stage.Counter.Value));
        Assert.Null(SceneTree.Find<DropItemAnimation>());
    }

    [Fact]
    public void PopupsShowEachNewItemOnceInTurnButNotAfterAGemPayment()
    {
        using var stage = new Stage(Kit.Overlay<ItemDropInterface>(popup => Kit.Art(null, 99).As(out popup.itemImage)));
        List<Sprite?> shown = [];
        // The cast holds only as long as no other kind of window opens on this stage.
        GUIManager.OnWindowOpened += window => shown.Add(((ItemDropInterface)window).itemImage.Sprite);
        // The bomb comes twice, but is new only the first time, so three gains make two popups.
        Item[] gains = [Item.Parse("1 bomb"), Item.Parse("1 seek"), Item.Parse("2 bomb")];

        PlayerItems.Current.AddItems(gains, display: DisplayType.Popup);
        stage.Wait(8);
        // Set by hand in place of a real payment with gems; the same gains must then open nothing.
        Payment.DidPaid = true;
        PlayerItems.Current.AddItems(gains, display: DisplayType.Popup);
        stage.Wait(1);

        Assert.Equal([gains[0].Icon, gains[1].Icon], shown);
    }

    /// <summary>The game's flights, with two counters of coins.</summary>
    private sealed class Stage : TestApp
    {
        public Stage(params SceneObject[] windows)
        {
            Add(SharedMaterials.Build());
            var player = this.LoadPlayer(EconomyObjects.Equip);
            var gui = this.AddGui(windows);
            Counter = AddCounter(gui, Anchor.UpperRight);
            Mirror = AddCounter(gui, Anchor.UpperLeft);
            var flights = new ItemFlights();
            flights.Link("coins", Counter);
            flights.Link("coins", Mirror);
            flights.AddTo(gui);
            // Brings the counters to the loaded balance, the 300 that the tests count from.
            DropAnimator.instance.RefreshIndicators(player, true);
            MovePointer(new Vector2(500, 300));
            Step();
        }

        public ResourceIndicator Counter { get; }

        public ResourceIndicator Mirror { get; }

        /// <summary>
        /// Zero counts as a gain. A removal passes its amount as a positive number, and even ones
        /// name the other counter's object while odd ones pass null, so the random test covers
        /// both.
        /// </summary>
        public void Change(int count, DisplayType display = DisplayType.Normal) => _ = count >= 0
            ? PlayerItems.Current.AddItem(Item.CoinID, count, display: display)
            : PlayerItems.Current.RemoveItem(Item.CoinID, -count, count % 2 == 0 ? Mirror.SceneObject : null, display);

        private static ResourceIndicator AddCounter(GuiRoot gui, Anchor corner)
        {
            var view = Kit.Counter(out var icon, out var amount).At(corner);
            var counter = view.Add(new ResourceIndicator { icon = icon, label = amount });
            gui.Hud.AddChild(view);
            return counter;
        }
    }
}
