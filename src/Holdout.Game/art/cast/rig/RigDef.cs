namespace Holdout.Game.Art.Cast.Rig;

/// <summary>
/// The skeleton and pictures of one character kind. Parts are listed parents first; the
/// motion of the kind addresses them by the index constants of its family.
/// </summary>
public sealed class RigDef
{
    public readonly string name;
    public readonly CastFamily family;
    public readonly List<PartDef> parts = new();
    public Gait gait = new();
    /// <summary>Left-facing characters have -1 (zombies walk right to left).</summary>
    public float facing = -1f;
    public float shadowWidth = 1f;
    public Vector2 shadowOffset;
    /// <summary>Anchors in root space: body centre (hits, effects), muzzle, hp bar, ice.</summary>
    public Vector2 center, muzzle, hpBar, freeze;
    /// <summary>Part indices of the gear slots, -1 when the kind cannot wear that piece.</summary>
    public int hatSlot = -1, weaponSlot = -1, shieldSlot = -1;
    /// <summary>Part that carries the muzzle anchor, <see cref="muzzle"/> then being in that part's frame (the doll's root when -1).</summary>
    public int muzzlePart = -1;

    public RigDef(string name, CastFamily family) { this.name = name; this.family = family; }

    public int Add(string partName, int parent, float x, float y, float depth, PartArt? art = null)
    {
        parts.Add(new PartDef(partName, parent, new Vector2(x, y), depth, art));
        return parts.Count - 1;
    }

    /// <summary>Rest turn of a part in degrees (the pose adds to it).</summary>
    public void Rest(int part, float degrees, float scale = 1f)
    {
        parts[part].restRot = degrees;
        parts[part].restScale = scale;
    }

    public int IndexOf(string partName)
    {
        for (int i = 0; i < parts.Count; i++) if (parts[i].name == partName) return i;
        return -1;
    }
}
