using Holdout.Engine;

namespace Holdout.Game.Art.Battlefield;

/// <summary>Colours and scenery of one battlefield look.</summary>
public sealed class BattlefieldTheme
{
    public string name = "";
    public int seed;
    public SkylineKind skyline;
    public Color skyTop, skyMid, skyHorizon;
    public Color sun;
    public float sunX, sunY, sunRadius;
    public bool moon;
    public Color cloud;
    public Color farHills, silhouette;
    public Color fog;
    public Color groundFar, groundNear, groundPatch, groundDark;
    public Color tuft;
    public Color propWood, propStone;
    /// <summary>How much the far scenery fades into the fog (0..1).</summary>
    public float haze = 0.45f;
    /// <summary>Strength of the dirt grain on the ground (bright ground wants less).</summary>
    public float grain = 0.16f;
}
