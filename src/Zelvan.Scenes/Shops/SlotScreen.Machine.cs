/*
 * Builds the machine itself: three reels behind glass, a lever, a spin button and a frame of
 * bulbs, all tied to the UISlotMachine passed in. Machine sets the sound names first, because Reel
 * and Lights pass them on or read them, then stacks the parts from back to front. The animation
 * clips take their names from the window, the reels and SlotLever, and they find the objects they
 * move by name, so "Strip", "Arm" and "Lit 0" must match on both sides.
 */
namespace Zelvan.Scenes;

// Places are those of art/slots/cabinet.svg, measured from its middle.
public static partial class SlotScreen
{
    /// <summary>
    /// Shared by the reels, the glass and the bulbs, so that they move together.
    /// </summary>
    private const float ReelsY = -8;
    /// <summary>
    /// The reel speed of 44 has to stay under half of this, which is 54; a tile of 88 or less would
    /// break that.
    /// </summary>
    private const float TileHeight = 108;
    /// <summary>
    /// The 30 bulbs divide evenly by 3, so the chase runs on without a break where the last bulb
    /// meets the first.
    /// </summary>
    private const int BulbGroups = 3;

    private static SceneObject Machine(UISlotMachine window)
    {
        (window.rollingSound, window.slotStartSound) = ("reel_spin", "reel_start");
        (window.slotStopSound, window.slotClickSound, window.rewardSound) = ("reel_stop", "reel_click", "slot_win");
        // Range takes a start and a count, so the places are -1, 0 and 1 and the reels stand at
        // -144, 0 and 144. With tiles 140 wide they cover 288 + 140 = 428, the width of the
        // clipped box below.
        SceneObject[] reels = [.. Enumerable.Range(-1, 3).Select(place => Reel(144 * place, window.slotStopSound))];
        window.reels = [.. reels.Select(reel => reel.Require<UISlot_Reel>())];
        // Later parts are drawn over earlier ones: the lever comes before the cabinet to stick out
        // from behind it, and the glass comes after the reels.
        return Kit.Box(
                ShopObjects.Rays(980),
                Lever().OnClick(window.StartSpinning),
                Kit.Art("slots/cabinet", 640, 600).At(Anchor.MiddleCenter),
                Kit.Box(reels).Size(428, 228).At(Anchor.MiddleCenter, 0, ReelsY).Clipped(18),
                Kit.Art("slots/glass", 436, 236).At(Anchor.MiddleCenter, 0, ReelsY),
                Plaque(Kit.Heading().As(out window.titleText)),
                Plaque(Kit.Heading("slot_luck").Tint(Theme.SoftInk))
                    .With(new StandIn { isNeeded = () => string.IsNullOrEmpty(window.titleText.Value) }),
                SpinButton(window),
                Lights(window).As(out window.lights))
            .Named("Machine").Size(640, 600);
    }

    private static SceneObject Plaque(SceneObject text) => text.Size(280, 44).At(Anchor.MiddleCenter, 0, 183);

    private static SceneObject SpinButton(UISlotMachine window)
    {
        var button = Kit.PriceButton(out window.spinButton, out var caption, out var icon)
            .On(Theme.Gold, Theme.ButtonShape with { Outline = (Theme.Ink, 4) })
            .Pad(Theme.Gap, 0).Size(320, Theme.ButtonHeight).At(Anchor.MiddleCenter, 0, -213);
        var (ticket, video) = (Sprites.Get("items/spin"), Sprites.Get("icons/video"));
        // One button serves all three cases, so its caption, icon and colours change with the mode
        // instead of there being three buttons.
        window.spinButtonModes = button.Add<ModeSwitcher>()
            .With("spin", Switch.Text(caption, "slot_spin"), Switch.Sprite(icon, ticket))
            .With(
                "video", Switch.Text(caption, "slot_video"), Switch.Sprite(icon, video), Switch.Color(icon, Theme.Ink))
            .With("empty", Switch.Text(caption, "slot_empty"), Switch.Color(button.Require<Image>(), Theme.Sand));
        return button;
    }

    private static SceneObject Lever()
    {
        // Anchored at its foot, so a vertical scale of -0.9 flips the arm downwards, as if it were
        // pulled.
        var arm = Kit.Art("slots/lever", 56, 170).Named("Arm").At(Anchor.LowerCenter);
        var lever = Kit.Box(arm).Named("Lever").Size(64, 170).At(Anchor.MiddleCenter, 294, 70).With<SlotLever>();
        lever.Add<Animator>().With(
            new AnimationClip("Rest"),
            new AnimationClip(SlotLever.Pull, 0.8f)
                .Stretch("Arm", [(1, 1), (1, -0.9f), (1, 1)], Easing.easeInOutCubic)
                .Then("Rest"));
        // A click only asks the window to spin. The arm moves when SlotLever hears that a spin has
        // started, so a refused click leaves it still.
        return lever.With<HitArea>().With<Button>();
    }

    private static SceneObject Reel(float x, string stopSound)
    {
        // Full speed up to the stop keeps a spin short; from half a tile a frame, a reel would seem to run backwards.
        var reel = new UISlot_Reel { move_speed = 44 };
        var tile = Kit.Box().Size(140, TileHeight).At(Anchor.MiddleCenter)
            .Made<UISlot_Item>(item => [Kit.Art(null, 98).At(Anchor.MiddleCenter).As(out item.image)]);
        // The tiles lie on an inner strip so that the bounce on stopping moves them and not the
        // reel's background.
        var drum = Kit.Box(Kit.Box().Named("Strip").Fill().Listing(out reel.itemsList, tile))
            .Named("Reel").Size(140, 228).At(Anchor.MiddleCenter, x).With(new Image { Color = Theme.Card });
        reel.Reel_Animator = drum.Add<Animator>().With(
            new AnimationClip("Rest"),
            new AnimationClip(reel.onStopAnimation, 0.45f)
                .Move("Strip", [(0, 0), (0, -20), (0, 7), (0, 0)], Easing.easeOutSine)
                .Event<Animator>(0, _ => OptionalSound.Play(stopSound))
                .Then("Rest"));
        return drum.With(reel);
    }

    private static SceneObject Lights(UISlotMachine window)
    {
        // Made into a list because the places are gone through again for each group of lit bulbs.
        var places = BulbPlaces().ToList();
        var lights = Kit.Box([.. places.Select(place => Bulb("slots/bulb", place))])
            .Named("Lights").At(Anchor.MiddleCenter, 0, ReelsY);
        var normal = new AnimationClip(window.lightsNormal, 2.4f).Looping();
        // The click is an event at the start of a looping clip, so it sounds again every 0.3
        // seconds while the reels spin.
        var spin = new AnimationClip(window.lightsSpin, 0.3f).Looping()
            .Event<Animator>(0, _ => OptionalSound.Play(window.slotClickSound));
        var win = new AnimationClip(window.lightsWin, 2.6f).Then(window.lightsNormal)
            .Active("Confetti", true)
            .Event<Animator>(0, _ => OptionalSound.Play(window.rewardSound));
        for (var group = 0; group < BulbGroups; group++)
        {
            var name = $"Lit {group}";
            // Takes every third place: group 0 gets bulbs 0, 3, 6 and so on up to 27.
            var lit = places.Where((_, index) => index % BulbGroups == group)
                .Select(place => Bulb("slots/bulb-lit", place));
            lights.Holding(Kit.Box([.. lit]).Named(name).Fill().With<OpacityGroup>());
            // One step more than there are groups, so that the last key equals the first and the
            // loop has no jump. Group 0 gets 1, 0, 0, 1 and group 1 gets 0, 1, 0, 0.
            float[] chase =
                [.. Enumerable.Range(0, BulbGroups + 1).Select(step => step % BulbGroups == group ? 1f : 0)];
            // At rest the bulbs only dim to a quarter, while in a spin they go fully dark.
            normal.Alpha(name, [.. chase.Select(on => Math.Max(on, 0.25f))], Easing.easeInOutSine);
            spin.Alpha(name, chase);
            // The keys are the same for each group, so all bulbs flash together, and the last
            // three keep them lit.
            win.Alpha(name, [1, 0, 1, 0, 1, 0, 1, 0, 1, 0, 1, 1, 1]);
        }

        lights.Add<Animator>().With(normal, spin, win);
        return lights.Holding(Bursts.Confetti().At(Anchor.MiddleCenter).Hidden());
    }

    private static SceneObject Bulb(string art, Vector2 place) =>
        Kit.Art(art, 40).At(Anchor.MiddleCenter, place.X, place.Y);

    // Clockwise round the golden frame.
    private static IEnumerable<Vector2> BulbPlaces()
    {
        // Ten bulbs run along the top from x -202.5 to 202.5, then five go down the right side
        // from y 94 to -94.
        List<Vector2> half =
        [
            .. Enumerable.Range(0, 10).Select(index => new Vector2(-202.5f + 45 * index, 132)),
            .. Enumerable.Range(0, 5).Select(index => new Vector2(232, 94 - 47 * index)),
        ];
        // Negating a place turns it half way round the middle, so the second half goes on along
        // the bottom from the right and up the left side, still clockwise.
        return half.Concat(half.Select(place => -place));
    }
}
