namespace Holdout.Engine;

/// <summary>
/// Something the cameras draw. Sorted by <see cref="sortingOrder"/>, then by world z with
/// higher z first, so objects placed at z = y put lower ones in front.
/// </summary>
public abstract class Renderer : Behaviour
{
    public int sortingOrder;
    public int sortingLayerID;
    internal int registrationIndex;
    internal bool registered;
    /// <summary>The layer that draws this renderer as part of its texture; the cameras skip it then.</summary>
    internal BakedLayer? bakedInto;

    internal override void EngineCreated() => RenderRegistry.Reserve(+1);
    internal override void EngineGone() => RenderRegistry.Reserve(-1);
    internal override void EngineOnEnable() => RenderRegistry.Add(this);
    internal override void EngineOnDisable() => RenderRegistry.Remove(this);
    internal override void EngineOnDestroy() => RenderRegistry.Remove(this);

    /// <summary>Issues this renderer's quads through the context.</summary>
    public abstract void Draw(RenderContext ctx);

    /// <summary>World-space bounds for culling; an empty rect disables culling.</summary>
    public virtual Rect worldBounds => default;
}
