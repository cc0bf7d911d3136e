namespace Holdout.Game.Art.Cast.Motion;

/// <summary>
/// How one kind moves: the numbers its motions read. Angles in degrees, lengths in world units,
/// lengths of clips in seconds. One instance per kind, shared by all its dolls.
/// </summary>
public sealed class Gait
{
    public float walkLength = 1.2f;
    public float attackLength = 0.9f;
    public float hitLength = 0.3f;
    public float dieLength = 1.0f;
    public float idleLength = 2.0f;

    public float stride = 26f;
    public float knee = 38f;
    public float armSwing = 14f;
    /// <summary>Forward angle of the arms at rest (zombies reach out).</summary>
    public float armReach = 70f;
    public float backArmReach = 55f;
    public float elbow = 12f;
    public float bob = 0.04f;
    public float lean = 8f;
    public float headBob = 4f;
    public float headTilt;
    public float sway = 2f;
    /// <summary>0..1: the back leg drags stiffly and the body dips on the good leg.</summary>
    public float limp;
    public float jaw = 10f;
    /// <summary>Walkers: 0 claw swipe, 1 overhead smash. Bosses: 0 throw, 1 shoulder launcher.</summary>
    public int attackStyle;
    /// <summary>Wing beats per flight loop (flyers).</summary>
    public int wingBeats = 4;
    public float wingSweep = 38f;
    public float hover = 0.08f;
}
