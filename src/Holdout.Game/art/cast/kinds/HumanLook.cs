namespace Holdout.Game.Art.Cast.Kinds;

/// <summary>Build, clothing and face of a two-legged character; the builder turns it into parts.</summary>
public sealed class HumanLook
{
    public float hip = 0.9f, thigh = 0.46f, shin = 0.42f, foot = 0.13f;
    public float torso = 0.66f, shoulders = 0.2f, waist = 0.19f, belly;
    public float head = 0.27f, neck = 0.07f;
    public float upperArm = 0.34f, forearm = 0.32f, limb = 0.075f, hand = 0.085f;
    /// <summary>Thickness of the legs relative to the arms.</summary>
    public float legScale = 1.15f;
    public float hunch;

    public Color skin = CastPalette.SkinGreen;
    public Color shirt = CastPalette.ShirtWhite;
    public Color pants = CastPalette.Denim;
    public Color shoes = CastPalette.Shoe;
    public Color hair = CastPalette.Hair;
    public Color accent = CastPalette.TieRed;
    public Color eye = CastPalette.EyeWhite;

    /// <summary>0 bare arms, 1 short sleeves, 2 long sleeves.</summary>
    public int sleeves = 1;
    /// <summary>0 trousers, 1 torn at the shin, 2 shorts.</summary>
    public int trousers = 1;
    /// <summary>0 bald, 1 messy tufts, 2 combed side parting, 3 long strands.</summary>
    public int hairStyle = 1;
    public bool tie, vest, gown, ribs, bandage, overalls, stitches, bareFeet, beard;
    public float wounds = 1f;

    /// <summary>Every length times s (bosses are drawn big, not stretched, so lines stay crisp).</summary>
    public HumanLook Scale(float s)
    {
        hip *= s; thigh *= s; shin *= s; foot *= s;
        torso *= s; shoulders *= s; waist *= s; belly *= s;
        head *= s; neck *= s; upperArm *= s; forearm *= s; limb *= s; hand *= s; hunch *= s;
        return this;
    }
}
