namespace Holdout.Game.Battle.Autoplay;

/// <summary>One zombie as the automatic player sees it this frame.</summary>
public struct SeenZombie
{
    public Zombie zombie;
    public Vector2 centre;
    /// <summary>World units a second, from how far it moved since the last look.</summary>
    public Vector2 velocity;
    public bool boss;
    public bool flying;
    public float danger;
}
