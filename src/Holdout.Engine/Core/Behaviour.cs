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
    /// <summary>Woken: once, when created active or at its first activation (a script's Awake).</summary>
    internal virtual void EngineAwake() { }
    /// <summary>Became enabled and active in the hierarchy, after waking (a script's OnEnable).</summary>
    internal virtual void EngineOnEnable() { }
    /// <summary>Disabled or deactivated after it was enabled (a script's OnDisable).</summary>
    internal virtual void EngineOnDisable() { }
    /// <summary>Once, before its first update; one made during a frame starts in the next (a script's Start).</summary>
    internal virtual void EngineStart() { }
    /// <summary>Every frame while active and enabled, if <see cref="wantsUpdateInternal"/> (a script's Update).</summary>
    internal virtual void EngineUpdate() { }
    /// <summary>Every frame after routines and animators, if <see cref="wantsLateUpdateInternal"/> (a script's LateUpdate).</summary>
    internal virtual void EngineLateUpdate() { }
    /// <summary>Destroyed after it woke, at the end of the frame that asked (a script's OnDestroy).</summary>
    internal virtual void EngineOnDestroy() { }
    /// <summary>True when the frame loop must call <see cref="EngineUpdate"/>.</summary>
    internal virtual bool wantsUpdateInternal => false;
    /// <summary>True when the frame loop must call <see cref="EngineLateUpdate"/>.</summary>
    internal virtual bool wantsLateUpdateInternal => false;
}
