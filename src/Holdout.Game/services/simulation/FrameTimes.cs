namespace Holdout.Game.Services.Simulation;

/// <summary>Milliseconds each frame took, kept in one array made before the battle.</summary>
public sealed class FrameTimes
{
    readonly double[] _ms;
    public int count;

    public FrameTimes(int _capacity) => _ms = new double[_capacity];

    public void Add(double _ms1)
    {
        if (count < _ms.Length) _ms[count++] = _ms1;
    }

    /// <summary>The value below which this fraction of the frames fall (nearest rank).</summary>
    public double Percentile(double _fraction)
    {
        if (count == 0) return 0;
        var sorted = new double[count];
        Array.Copy(_ms, sorted, count);
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(_fraction * count) - 1;
        return sorted[Math.Clamp(rank, 0, count - 1)];
    }

    public double Max() => MaxFrom(0);

    /// <summary>The slowest frame from this one on (the level's first frames build its pools).</summary>
    public double MaxFrom(int _first) => MaxIn(_first, count);

    /// <summary>The slowest frame from <paramref name="_first"/> up to, not including, <paramref name="_end"/>.</summary>
    public double MaxIn(int _first, int _end)
    {
        double m = 0;
        for (int i = Math.Max(0, _first); i < Math.Min(_end, count); i++) if (_ms[i] > m) m = _ms[i];
        return m;
    }

    /// <summary>Milliseconds of the last frame (0 when none was timed).</summary>
    public double Last => count > 0 ? _ms[count - 1] : 0;
}
