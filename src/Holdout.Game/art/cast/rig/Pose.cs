namespace Holdout.Game.Art.Cast.Rig;

/// <summary>
/// Offsets from the rest pose, one slot per part: turn in degrees, shift in parent units and
/// scale. Motions write into it every frame; it is allocated once per doll.
/// </summary>
public sealed class Pose
{
    public readonly float[] rot;
    public readonly Vector2[] off;
    public readonly Vector2[] scale;
    public float alpha = 1f;
    /// <summary>0..1 red flash of a hit.</summary>
    public float flash;
    /// <summary>Aim in degrees handed in by the doll (the soldier looks where he shoots); not reset.</summary>
    public float aim;
    /// <summary>A shield is worn: the shield arm holds it up instead of swinging; not reset.</summary>
    public bool guard;

    public Pose(int parts)
    {
        rot = new float[parts];
        off = new Vector2[parts];
        scale = new Vector2[parts];
        Reset();
    }

    public void Reset()
    {
        for (int i = 0; i < rot.Length; i++)
        {
            rot[i] = 0f;
            off[i] = Vector2.zero;
            scale[i] = Vector2.one;
        }
        alpha = 1f;
        flash = 0f;
    }

    public void Turn(int part, float degrees) { if (part >= 0) rot[part] += degrees; }
    public void Shift(int part, float x, float y) { if (part >= 0) off[part] = new Vector2(off[part].x + x, off[part].y + y); }
    public void Scale(int part, float x, float y) { if (part >= 0) scale[part] = new Vector2(scale[part].x * x, scale[part].y * y); }
}
