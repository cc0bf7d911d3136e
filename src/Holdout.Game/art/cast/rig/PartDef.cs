namespace Holdout.Game.Art.Cast.Rig;

/// <summary>
/// One bone of a doll: where its joint sits in the parent's frame, its drawing depth
/// (higher draws in front) and its picture (none for empty slots and anchors).
/// </summary>
public sealed class PartDef
{
    public readonly string name;
    public readonly int parent;
    public readonly Vector2 joint;
    public readonly float depth;
    public PartArt? art;
    public float restRot;
    public float restScale = 1f;
    /// <summary>Filled when the art is rendered into the atlas.</summary>
    public Sprite? sprite;
    /// <summary>Resource path of the drawn sprite ("Sprites/Zombies/..."), used when the sprite was not handed over directly.</summary>
    public string? spritePath;

    /// <summary>The part's sprite, looked up once from the registered atlas sprites if need be.</summary>
    public Sprite? ResolveSprite()
    {
        if (sprite == null && spritePath != null) sprite = Resources.Load<Sprite>(spritePath);
        return sprite;
    }

    public PartDef(string name, int parent, Vector2 joint, float depth, PartArt? art)
    {
        this.name = name; this.parent = parent; this.joint = joint; this.depth = depth; this.art = art;
    }
}
