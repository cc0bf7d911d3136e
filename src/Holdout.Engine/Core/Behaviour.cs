namespace Holdout.Engine;

/// <summary>
/// A component that can be switched on and off. The engine calls, in this order:
/// <list type="number">
/// <item><c>Awake</c> once, when created (or on the first activation if created inactive);
/// inside a prefab build, after the build returns.</item>
/// <item><c>OnEnable</c> each time it becomes enabled and active in the hierarchy.</item>
/// <item><c>Start</c> once, before its first <c>Update</c>; objects created during a frame start next frame.</item>
/// <item><c>Update</c>, then (after routines and delayed calls) <c>LateUpdate</c>, every frame while active and enabled.</item>
/// <item><c>OnDisable</c> each time it is disabled or deactivated (routines stop here).</item>
/// <item><c>OnDestroy</c> once, when destroyed; destruction requested during a frame happens at its end.</item>
/// </list>
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;
    internal bool awoken;
    internal bool started;
    internal bool enabledCalled;
    internal int createdFrame;
    /// <summary>Built ahead and not yet activated as new (see <see cref="GameObject.ActivateAsNew"/>).</summary>
    internal bool parked;
    /// <summary>Place in the frame's order: grows as scripts are listed, so later means called later.</summary>
    internal int order = -1;
    /// <summary>The frame's passes it may need (<see cref="World"/>'s live lists) and the ones it is listed in.</summary>
    internal byte passes, liveIn;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (destroyed || !isAttached) return;
            if (value) World.MarkLive(this);
            World.RefreshBehaviour(this);
        }
    }

    public bool isActiveAndEnabled => _enabled && !destroyed && isAttached && gameObject.activeInHierarchy;

    /// <summary>Added to its object: what the frame loop will need for it is made now, at build time, not in the frame it first runs.</summary>
    internal virtual void EngineCreated() { }
    /// <summary>Destroyed, whether or not it ever woke.</summary>
    internal virtual void EngineGone() { }
    internal virtual void EngineAwake() { }
    internal virtual void EngineOnEnable() { }
    internal virtual void EngineOnDisable() { }
    internal virtual void EngineStart() { }
    internal virtual void EngineUpdate() { }
    internal virtual void EngineLateUpdate() { }
    internal virtual void EngineOnDestroy() { }
    internal virtual bool wantsUpdateInternal => false;
    internal virtual bool wantsLateUpdateInternal => false;
}
