namespace Zelvan.Engine;

/// <summary>A piece of behaviour or looks attached to a scene object.</summary>
public abstract partial class Component : SceneNode
{
    [Authored] private bool enabled = true;
    private bool isStarted;
    private bool isEnding;
    private bool endsWithObject;

    public SceneObject SceneObject { get; internal set; } = null!;

    /// <summary>The name of the component's scene object.</summary>
    public sealed override string Name
    {
        get => SceneObject?.Name ?? "";
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    /// <summary>True from the enabled hook to the disabled hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>True once the created hook has begun.</summary>
    public bool IsCreated { get; private set; }

    private protected sealed override SceneObject Owner => SceneObject;

    private bool IsLive => !isEnding && SceneObject is { ActiveInHierarchy: true };

    /// <summary>Runs whichever hooks are owed; safe to call again from inside them.</summary>
    internal void Sync()
    {
        if (IsLive && !IsCreated)
        {
            IsCreated = true;
            Run(Hook.Created);
        }

        bool running = IsLive && enabled;
        if (running == IsActiveAndEnabled)
        {
            if (!IsLive)
            {
                StopAllRoutines();
            }

            return;
        }

        IsActiveAndEnabled = running;
        if (running)
        {
            Updates.Join(this, isStarted);
            Run(Hook.Enabled);
        }
        else
        {
            Updates.Leave(this);
            StopAllRoutines();
            Run(Hook.Disabled);
        }
    }

    internal void StartOnce()
    {
        if (IsActiveAndEnabled && !isStarted)
        {
            isStarted = true;
            Run(Hook.Start);
        }
    }

    internal void RunIfStarted(Hook hook)
    {
        if (isStarted)
        {
            Run(hook);
        }
    }

    internal void EndWithObject()
    {
        endsWithObject = true;
        DestroyNow();
    }

    private protected sealed override void End()
    {
        isEnding = true;
        Sync();
        if (IsCreated)
        {
            Run(Hook.Destroyed);
        }

        if (!endsWithObject)
        {
            SceneObject?.Detach(this);
        }
    }
}
