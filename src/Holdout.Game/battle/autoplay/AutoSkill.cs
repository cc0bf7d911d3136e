namespace Holdout.Game.Battle.Autoplay;

/// <summary>
/// How well the automatic player plays: the figures of a person at the mouse. The README's
/// "Player model" section gives where each figure comes from.
/// </summary>
public sealed class AutoSkill
{
    public const string NEWCOMER = "newcomer";
    public const string PRACTISED = "practised";

    public string name = PRACTISED;
    /// <summary>Seconds from a new target being chosen to the pointer starting toward it (choice reaction).</summary>
    public float reaction;
    /// <summary>Pointing time to the target, a + b × log2(distance / width + 1) seconds (Fitts).</summary>
    public float fittsA, fittsB;
    /// <summary>Size of a zombie as a pointing target, world units.</summary>
    public float targetWidth = 0.9f;
    /// <summary>Standard deviation of where a press lands around the aimed point, world units.</summary>
    public float aimScatter;
    /// <summary>Seconds of a moving target's path the player leads it by (0: aims where it stands).</summary>
    public float lead;
    /// <summary>Fastest tapping, seconds from one press to the next.</summary>
    public float tapPeriod;
    /// <summary>A held press is let go before the pointer moves to a new target.</summary>
    public bool releaseToReaim;
    /// <summary>Throws supports into crowds.</summary>
    public bool usesSupports;
    /// <summary>Changes weapon to suit the fight (otherwise stays on the first slot while it has shots).</summary>
    public bool switchesWeapons;
    /// <summary>Reloads a low magazine in a lull instead of firing it dry.</summary>
    public bool reloadsEarly;
    /// <summary>Seconds between looks for a more dangerous target while one is being shot.</summary>
    public float retargetPeriod;

    public static readonly AutoSkill Newcomer = new()
    {
        name = NEWCOMER, reaction = 0.40f, fittsA = 0.20f, fittsB = 0.20f, aimScatter = 0.40f, lead = 0f,
        tapPeriod = 1f / 5f, releaseToReaim = true, usesSupports = false, switchesWeapons = false,
        reloadsEarly = false, retargetPeriod = 0.8f,
    };

    public static readonly AutoSkill Practised = new()
    {
        name = PRACTISED, reaction = 0.25f, fittsA = 0.10f, fittsB = 0.12f, aimScatter = 0.20f, lead = 0.15f,
        tapPeriod = 1f / 8f, releaseToReaim = false, usesSupports = true, switchesWeapons = true,
        reloadsEarly = true, retargetPeriod = 0.3f,
    };

    public static readonly string[] Names = { NEWCOMER, PRACTISED };

    public static AutoSkill? Find(string? _name) => _name switch
    {
        NEWCOMER => Newcomer,
        PRACTISED => Practised,
        _ => null,
    };

    /// <summary>Seconds from choosing a target at this distance from the pointer to pressing on it.</summary>
    public float AcquireTime(float _distance)
    {
        float id = MathF.Log2(MathF.Max(0f, _distance) / targetWidth + 1f);
        return reaction + fittsA + fittsB * id;
    }
}
