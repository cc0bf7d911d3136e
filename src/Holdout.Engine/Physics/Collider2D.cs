namespace Holdout.Engine;

/// <summary>An area for 2D queries. Triggers report colliders that start overlapping them.</summary>
public abstract class Collider2D : Behaviour
{
    public bool isTrigger;
    public Vector2 offset;

    internal override void EngineCreated() => Physics2D.Reserve(+1);
    internal override void EngineGone() => Physics2D.Reserve(-1);
    internal override void EngineOnEnable() => Physics2D.Add(this);
    internal override void EngineOnDisable() => Physics2D.Remove(this);
    internal override void EngineOnDestroy() => Physics2D.Remove(this);

    /// <summary>World-space bounds (min x, min y, max x, max y).</summary>
    public abstract Rect bounds { get; }

    public abstract bool OverlapPoint(Vector2 p);

    public Vector2 worldCenter
    {
        get
        {
            var c = transform.TransformPoint(new Vector3(offset.x, offset.y, 0f));
            return new Vector2(c.x, c.y);
        }
    }
}
