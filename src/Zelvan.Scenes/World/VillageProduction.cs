namespace Zelvan.Scenes;

/// <summary>What the village makes things with: the fields, the henhouse and its hens, and the bubbles they show.</summary>
public static class VillageProduction
{
    private const int SmokePuffs = 3;

    private const float FieldWidth = 2.6f;
    private const float FieldHeight = 1.73f;

    // How far above their foot the pictures of a field and of the henhouse draw the middle of their soil and of its
    // pen, in world units upright.
    private const float SoilDrawnAbove = 0.48f;
    private const float PenDrawnAbove = 1.08f;

    public static void RegisterTemplates()
    {
        Templates.Register("field-view", Field);
        Templates.Register("henhouse-view", Henhouse);
        Templates.Register("hen-view", Hen);
    }

    /// <summary>The sleeping sign of an idle building, and the bubble that shows one picture.</summary>
    public static Bubbles.BubbleDict BubbleTemplates() => new()
    {
        keys = [BubbleType.Zzz.Value, BubbleType.Icon.Value],
        values = [Sleeping(), IconBubble()],
    };

    /// <summary>Reminds the player, while the village is closed, of the jobs that will be done.</summary>
    public static SceneObject Reminders() => new SceneObject("Reminders").With(new PushNotifications { useSilentHours = true });

    /// <summary>Gives the sound manager the sounds of the village's jobs as they start, end and are collected.</summary>
    public static SceneObject WithJobSounds(SceneObject sound)
    {
        var manager = sound.Get<SoundManager>()!;
        manager.soundsOnStart = [.. Sounds("pop", "field", "bakery", "hen")];
        manager.soundsOnEnd = [.. Sounds("sparkle", "field", "bakery"), .. Sounds("appear", "hen", "cottage")];
        manager.soundsOnCollect =
            [.. Sounds("puff", "field"), .. Sounds("reward", "bakery"), .. Sounds("coin", "cottage"), .. Sounds("pop", "hen")];
        return sound;
    }

    /// <summary>Lets a producer's building sleep in its bubble while it has nothing to do, and show what it has made.</summary>
    /// <param name="building">The building's standing art.</param>
    /// <param name="chimney">Where smoke rises while the building works, from the foot of its art.</param>
    public static SceneObject Producing(SceneObject building, Vector2 chimney)
    {
        var art = building.Find("Art")!;
        var smoke = art.AddChild(new SceneObject("Smoke") { Layer = WorldCameraRig.Layer, Active = false });
        smoke.Transform.LocalPosition = new Vector3(chimney.X, chimney.Y, -0.02f);
        for (var puff = 0; puff < SmokePuffs; puff++)
        {
            smoke.AddChild(new SceneObject($"Puff{puff}") { Layer = WorldCameraRig.Layer }).Add(new SpriteRenderer
            {
                Sprite = Sprites.Get("effects/cloud"),
                Color = Theme.Cloud,
                Size = new(0.75f, 0.75f),
                Standing = true,
                SortingOrder = 2,

                // The puffs rise for as long as the building works, and rest unseen between two rises.
                Live = true,
            });
        }

        var animator = art.Add(new Animator { keepStateOnDisable = true }
            .With(new AnimationClip("idle", 0.1f).Active("Smoke", false), Smoking())
            .When(ProducerViewController.On, true, "working")
            .When(ProducerViewController.On, false, "idle"));
        building.Add(new FactoryViewController { animators = [animator] });
        building.Add<ReadyBubbles>();
        return building;
    }

    // Puffs that rise from the chimney one after another, swelling and fading as they go.
    private static AnimationClip Smoking()
    {
        const float Loop = 1.8f, Rise = 1.2f;
        var clip = new AnimationClip("working", Loop).Active("Smoke", true).Looping();
        for (var puff = 0; puff < SmokePuffs; puff++)
        {
            var (path, start) = ($"Smoke/Puff{puff}", puff * (Loop - Rise) / (SmokePuffs - 1));
            clip.Move(path, [(0, 0), (0.15f, 0.5f), (0.3f, 1)], Easing.easeOutSine, start, start + Rise)
                .Scale(path, [0.5f, 1, 1.3f], null, start, start + Rise)
                .Alpha(path, [0, 0.9f, 0], null, start, start + Rise);
        }

        return clip;
    }

    private static IEnumerable<SoundManager.EntitySound> Sounds(string sound, params string[] entities) =>
        entities.Select(name => EntityDatabase.Instance[name]).OfType<EntityData>()
            .Select(entity => new SoundManager.EntitySound(entity.ID, sound));

    private static SceneObject Field()
    {
        var root = VillageObjects.Standing("field", FieldWidth, FieldHeight, box: new(2, 0.6f, 2));

        // Lowered, the drawn soil lies over the middle of the field's ground, inside the frame that a tap shows.
        var art = root.Find("Art")!;
        art.Transform.LocalPosition = new Vector3(0, -SoilDrawnAbove, 0);
        var crops = art.AddChild(new SceneObject("Crops") { Layer = WorldCameraRig.Layer });
        var wheat = Crop(crops, "Wheat", "sprout", "wheat-young", "wheat-ripe");
        var carrot = Crop(crops, "Carrot", "sprout", "carrot-young", "carrot-ripe");
        Layer(crops, "Withered", "withered");
        var animator = crops.Add(new Animator { keepStateOnDisable = true });
        crops.Add(new PlotStages { animator = animator, crops = [wheat, carrot] });
        var view = root.Add(new EntityFarmViewAnim { Anim = animator, growPhaseCount = 2 });
        root.Add<ReadyBubbles>();
        view.Animators =
        [
            new() { Item = ItemDatabase.Instance["wheat"]?.ID ?? -1, Controller = PlotController("Wheat") },
            new() { Item = ItemDatabase.Instance["carrot"]?.ID ?? -1, Controller = PlotController("Carrot") },
        ];

        // A plot that grows nothing still has a look to show: empty, or withered when broken.
        animator.Controller = view.Animators[0].Controller;
        return root;
    }

    private static SceneObject Crop(SceneObject crops, string name, params string[] stagesThenRipe)
    {
        var crop = crops.AddChild(new SceneObject(name) { Layer = WorldCameraRig.Layer });
        Layer(crop, "Stage0", stagesThenRipe[0]);
        Layer(crop, "Stage1", stagesThenRipe[1]);
        Layer(crop, "Stage2", stagesThenRipe[1]).Transform.LocalScale = new Vector3(1.12f, 1.12f, 1);
        Layer(crop, "Ripe", stagesThenRipe[2]);
        crop.Active = false;
        return crop;
    }

    private static SceneObject Layer(SceneObject parent, string name, string art)
    {
        var layer = parent.AddChild(new SceneObject(name) { Layer = WorldCameraRig.Layer, Active = false });
        layer.Add(new SpriteRenderer
        {
            Sprite = Sprites.Get($"village/{art}"),
            Size = new(FieldWidth, FieldHeight),
            Standing = true,
            SortingOrder = 2,
        });
        return layer;
    }

    // One crop's looks: the plot sways while it grows, bounces when ripe and gives its crop with a hop.
    private static AnimatorController PlotController(string crop)
    {
        var empty = new AnimationClip("empty", 0.1f).Active(crop, false).Active("Withered", false);
        var grow = new AnimationClip("grow", 2.4f)
            .Active(crop, true).Active($"{crop}/Ripe", false).Active("Withered", false)
            .Rotate(crop, [0, 2, 0, -2, 0]).Looping();
        var ready = new AnimationClip("ready", 1.6f)
            .Active(crop, true).Active($"{crop}/Ripe", true).Active("Withered", false)
            .Stretch($"{crop}/Ripe", [(1, 1), (1.03f, 0.97f), (1, 1)]).Looping();
        var get = new AnimationClip("get", 0.35f)
            .Active(crop, true).Active($"{crop}/Ripe", true)
            .Stretch($"{crop}/Ripe", [(1, 1), (1.1f, 1.15f), (0.2f, 0.1f)], Easing.easeInBack);
        var dead = new AnimationClip("dead", 0.1f).Active(crop, false).Active("Withered", true);
        var controller = new AnimatorController { clips = [empty, grow, ready, get, dead] };
        foreach (var state in new[] { EntityFarmView.empty, EntityFarmView.grow, EntityFarmView.ready, EntityFarmView.get, EntityFarmView.dead })
        {
            controller.parameters[state] = ParameterKind.Bool;
            controller.transitions.Add(new Transition(state, new FloatRange(1, 1), state, null, 0.12f));
        }

        controller.parameters[EntityFarmView.growStage] = ParameterKind.Int;
        controller.parameters[EntityFarmView.dropStage] = ParameterKind.Int;
        return controller;
    }

    private static SceneObject Henhouse()
    {
        var root = VillageObjects.Standing("henhouse", 4.4f, 3.3f, box: new(4, 1.6f, 3));

        // The picture's pen is drawn high on it: lowered, the pen lies over the middle of the henhouse's ground.
        root.Find("Art")!.Transform.LocalPosition = new Vector3(0, -PenDrawnAbove, 0);

        // The hens stand on the ground of the pen and in front of its picture, not in the turning art.
        var flock = root.AddChild(new SceneObject("childs") { Layer = WorldCameraRig.Layer });
        flock.Add(new SortingGroup { SortingOrder = 2 });
        root.Add(new EntityView { ChildNode = flock.Transform });
        // Square to the camera, across and away from it, inside the drawn rim with room for a hen's width.
        var pen = root.AddChild(new SceneObject("Pen"));
        pen.Transform.LocalEuler = new Vector3(0, 45, 0);
        var place = pen.Add(new UnitPathPosition { Size = new Vector2(2.1f, 1.7f) });
        // One waypoint joined to itself: the hens wander from point to point of the pen and never leave it.
        var inside = new UnitPath.Transition { Type = UnitPath.TransitionType.Normal, Start = place, End = place };
        root.Add(new UnitPathHolder { Path = new UnitPath { WalkPath = [inside] } });
        root.Add(new YardViewController());
        root.Add<ReadyBubbles>();
        // The bubble's picture is a child of its holder, which hides the picture and goes on visiting the hens.
        var holder = root.AddChild(new SceneObject("Herd bubble") { Layer = WorldCameraRig.Layer });
        var bubble = holder.AddChild(IconBubble().SceneObject).Get<BubbleIcon>()!;
        var herd = holder.Add(new AnimalBubble
        {
            image = bubble.icon,
            MyAnimation = bubble.animations,
            MyTransform = bubble.Transform,
        });
        root.Add(new HerdBubble { bubble = herd });
        return root;
    }

    private static SceneObject Hen()
    {
        var root = new SceneObject("hen") { Layer = WorldCameraRig.Layer };
        root.Add<SortingGroup>();
        var turned = root.AddChild(new SceneObject("Art") { Layer = WorldCameraRig.Layer }).With<Billboard>();
        var body = turned.AddChild(new SceneObject("Body") { Layer = WorldCameraRig.Layer });

        // Every state of the hen's but a tap's sways its body, and those go back to one that does.
        body.Add(new SpriteRenderer
        {
            Sprite = Sprites.Get("village/hen"),
            Size = new(1, 1),
            Standing = true,
            SortingOrder = 3,
            Live = true,
        });
        var egg = turned.AddChild(new SceneObject("Egg") { Layer = WorldCameraRig.Layer, Active = false });
        egg.Transform.LocalPosition = new Vector3(-0.38f, 0, 0);
        egg.Add(new SpriteRenderer { Sprite = Sprites.Get("items/egg"), Size = new(0.34f, 0.34f), Standing = true, SortingOrder = 4 });
        var shadow = root.AddChild(new SceneObject("Shadow") { Layer = WorldCameraRig.Layer });
        shadow.Transform.LocalEuler = new Vector3(90, 0, 0);
        shadow.Add(new SpriteRenderer { Sprite = Sprites.Get("village/shadow"), Size = new(0.6f, 0.6f) });
        var animator = turned.Add(HenMoves());
        root.Add(new Unit { Speed = 0.6f, Size = 0.4f });
        root.Add(new AnimalViewController { anim = animator, startSound = "pop" });
        return root;
    }

    private static Animator HenMoves() => new Animator { keepStateOnDisable = true }
        .With(
            new AnimationClip("idle", 2).Active("Egg", false).Stretch("Body", [(1, 1), (1.02f, 0.98f), (1, 1)]).Looping(),
            new AnimationClip("hungry", 1.2f).Active("Egg", false).Rotate("Body", [0, 6, 0, 6, 0]).Looping(),
            new AnimationClip("feed", 0.5f).Rotate("Body", [0, 18, 0]).Then("eat"),
            new AnimationClip("eat", 1.4f).Active("Egg", false).Rotate("Body", [0, 14, 0, 0, 0]).Looping(),
            new AnimationClip("ready", 1.6f).Active("Egg", true).Scale("Egg", [1, 1.08f, 1]).Looping(),
            new AnimationClip("collect", 0.45f).Active("Egg", false).Move("Body", [(0, 0), (0, 0.22f), (0, 0)]),
            new AnimationClip("click", 0.3f).Stretch("Body", [(1, 1), (1.15f, 0.85f), (1, 1)]))
        .When(AnimalViewController.IsReady, true, "ready")
        .When(AnimalViewController.IsHungry, true, "hungry")
        .OnTrigger(AnimalViewController.Feed, "feed")
        .OnTrigger(AnimalViewController.Collect, "collect")
        .OnTrigger(AnimalViewController.Click, "click")
        .OnTrigger(AnimalViewController.Idle, "idle");

    private static Bubble Sleeping()
    {
        var bubble = IconBubble();
        bubble.icon!.Sprite = Sprites.Get("village/sleeping");
        return bubble;
    }

    private static BubbleIcon IconBubble()
    {
        var root = VillageObjects.AboveAll(new SceneObject("Icon bubble") { Layer = WorldCameraRig.Layer });
        var back = root.AddChild(new SceneObject("Back") { Layer = WorldCameraRig.Layer });
        back.Transform.LocalPosition = new Vector3(0, 0.6f, 0);
        back.Add(new SpriteRenderer { Sprite = Sprites.Get("village/bubble"), Size = new(1.1f, 1.21f), SortingOrder = 20 });
        var picture = root.AddChild(new SceneObject("Picture") { Layer = WorldCameraRig.Layer });
        picture.Transform.LocalPosition = new Vector3(0, 0.68f, 0);
        var icon = picture.Add(new SpriteRenderer { Size = new(0.62f, 0.62f), SortingOrder = 21 });
        var animations = root.Add(new Animator().With(
            new AnimationClip("Show", Theme.ShowSeconds).Scale("", [0, 1], Easing.easeOutBack),
            new AnimationClip("Hide", Theme.HideSeconds).Scale("", [1, 0], Easing.easeInBack)));
        return root.Add(new BubbleIcon { icon = icon, animations = animations });
    }
}
