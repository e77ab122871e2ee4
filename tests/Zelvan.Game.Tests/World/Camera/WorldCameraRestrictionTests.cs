/*
 * Exercises how blocks and permissions from different owners combine into the restrictions in
 * force, and how these gate world clicks, interface clicks and queued popups. The static imports
 * let the tests call the camera's members unqualified. Owners are scene objects or the camera
 * itself, and the combined result changes when an owner's entry changes or restrictions are
 * updated.
 */
using static Zelvan.SDK.World.GameCamera;
using static Zelvan.SDK.Core.RestrictedCamera<Zelvan.SDK.World.GameCamera, Zelvan.SDK.World.GameCamera.Restrictions>;

namespace Zelvan.Game.Tests;

public class WorldCameraRestrictionTests : WorldCameraFixture
{
    [Fact]
    public void APermissionLiftsWhatAnyoneBlockedAndAForcedCallClearsAll()
    {
        Block(Thing(), Restrictions.Everything);
        Allow(Thing(), Restrictions.Zoom);
        // Blocker and allower are different owners, so a permission is subtracted from the
        // combined blocks: Everything less Zoom leaves these three.
        Assert.Equal(Restrictions.Clicks | Restrictions.Move | Restrictions.UI, GetRestrictions());

        OnUpdateRestrictions += Note("recombined");
        // These two owners hold no entry, so releasing them must not trigger a recombination; the
        // three calls together are expected to raise one event.
        Unblock(Thing());
        Disallow(Thing());
        Block(Restrictions.None, forced: true);
        Assert.Equal((Restrictions.None, 1), (GetRestrictions(), events.Count));
    }

    [Fact]
    public void ADestroyedOwnerStopsCountingAtTheNextChange()
    {
        var owner = Thing().SceneObject;
        Block(owner, Restrictions.Everything);
        owner.DestroyNow();
        UpdateRestrictions();
        // The first update drops the dead owner and logs it; the second must stay silent, or
        // Assert.Single fails.
        UpdateRestrictions();
        Assert.Equal(Restrictions.None, GetRestrictions());
        Assert.Equal("Permission owner got destroyed!", Assert.Single(app.Logged).Text);
    }

    [Fact]
    public void OnlyAllowedObjectsPassTheGateAndGettersAreFollowed()
    {
        Transform? first = Thing(), second = Thing();
        var getter = new Getter(first.SceneObject);
        Block(camera, Restrictions.Clicks);
        // A permission of None lifts no restriction but still lists objects that may pass the
        // click block.
        Allow(camera, Restrictions.None, [getter]);
        Assert.True(CheckClickAllowed(ref first) && !CheckClickAllowed(ref second));

        // Changing the getter moves the permission from first to second without another Allow
        // call.
        getter.Change(second!.SceneObject);
        Assert.True(!CheckClickAllowed(ref first) && CheckClickAllowed(ref second));

        // A transfer handler that sets the target to null ends the chain and refuses the click, so
        // the next handler must not run.
        ClickTransfer += (ref target, _) => target = null;
        ClickTransfer += (ref _, _) => Assert.Fail("The chain has ended");
        Assert.False(CheckClickAllowed(ref second));
    }

    [Fact]
    public void ARestrictedInterfaceAnswersOnlyBelowAllowedObjectsAndHoldsPopups()
    {
        var panel = SceneObject.UI("Panel");
        var button = panel.AddChild(SceneObject.UI("Button"));
        button.Rect.SizeDelta = new(200);
        button.Add<HitArea>();
        button.Add<Button>().Clicked += Note("button");
        app.AddCanvas(panel).SceneObject.Add<GraphicRaycasterRestricted>();
        OnClick += _ => events.Add("world");

        Block(camera, Restrictions.UI);
        // The popup is queued before the taps but logged last, because its condition holds it
        // until Unblock lifts the interface block.
        app.Add<Delay>().CallInQueue(Note("popup"), [new QueueConditionRestrictions()]);
        app.Click(Middle);
        app.Click(Vector2.One);
        Allow(camera, Restrictions.None, [panel]);
        app.Click(Middle);
        Unblock();
        app.Wait(0.1f);
        Assert.Equal(["world", "button", "popup"], events);
    }

    private sealed class Getter(SceneObject current) : IObjectGetter
    {
        public event Action? OnGameObjectChanged;

        public SceneObject GetGameObject() => current;

        public void Change(SceneObject next)
        {
            // The new object is stored before the event is raised, so a listener that calls
            // GetGameObject sees it.
            current = next;
            OnGameObjectChanged.Execute();
        }
    }
}
