namespace Holdout.Procedural;

/// <summary>
/// Small seeded generator for recipes: the same seed draws the same picture on every run and
/// thread, without touching the game's shared random state.
/// </summary>
public sealed class ArtRandom
{
    private ulong s;

    public ArtRandom(int seed) { s = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL; if (s == 0) s = 1; }

    public uint NextUInt()
    {
        s ^= s << 13;
        s ^= s >> 7;
        s ^= s << 17;
        return (uint)(s >> 16);
    }

    /// <summary>0 (included) to 1 (excluded).</summary>
    public float Value() => (NextUInt() & 0xFFFFFF) / 16777216f;

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>Upper bound excluded.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(NextUInt() % (uint)(max - min));

    public bool Chance(float p) => Value() < p;
}
