namespace Zelvan.Engine;

public abstract partial class Component
{
    /// <summary>Runs once, when the object is first active in a scene, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the component's first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only if the component was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Runs when the object or one of its ancestors has got another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>Runs when a direct child has come, gone or changed its place.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>Runs when the object's rectangle has changed its size or pivot.</summary>
    protected virtual void OnRectChanged() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Runs when the object's world placement goes stale; not again until someone has read it.</summary>
    internal virtual void OnMoved() { }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Created: OnCreated(); break;
                case Hook.Enabled: OnEnabled(); break;
                case Hook.Start: OnStart(); break;
                case Hook.FixedUpdate: FixedUpdate(); break;
                case Hook.Update: Update(); break;
                case Hook.LateUpdate: LateUpdate(); break;
                case Hook.Disabled: OnDisabled(); break;
                case Hook.Destroyed: OnDestroyed(); break;
                case Hook.ParentChanged: OnParentChanged(); break;
                case Hook.ChildrenChanged: OnChildrenChanged(); break;
                case Hook.RectChanged: OnRectChanged(); break;
                case Hook.Paused: OnPause(true); break;
                case Hook.Resumed: OnPause(false); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{hook} of {this}");
        }
    }
}
