namespace Holdout.Procedural;

/// <summary>Small seeded generator for sound recipes, so every export is bit-for-bit stable.</summary>
public sealed class SynthRandom
{
    uint _state;

    public SynthRandom(uint seed)
    {
        _state = seed == 0 ? 0x9E3779B9u : seed;
        for (int i = 0; i < 4; i++) NextUInt();
    }

    /// <summary>Stable seed from a name (FNV-1a), so a recipe keeps its sound when others change.</summary>
    public static uint SeedFrom(string name)
    {
        uint h = 2166136261u;
        for (int i = 0; i < name.Length; i++) { h ^= name[i]; h *= 16777619u; }
        return h;
    }

    public uint NextUInt()
    {
        uint x = _state;
        x ^= x << 13; x ^= x >> 17; x ^= x << 5;
        _state = x;
        return x;
    }

    /// <summary>0 to 1.</summary>
    public float Next() => (NextUInt() >> 8) * (1f / 16777216f);

    /// <summary>-1 to 1.</summary>
    public float Bipolar() => Next() * 2f - 1f;

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>Upper bound excluded.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(NextUInt() % (uint)(max - min));
}
