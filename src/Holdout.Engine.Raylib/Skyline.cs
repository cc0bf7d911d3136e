namespace Holdout.Engine.Raylib;

/// <summary>Bottom-left skyline packing of rectangles into a square of fixed size.</summary>
internal sealed class Skyline
{
    private readonly int _size;
    // the skyline as runs of (x, height) left to right; each run reaches the next one's x
    private readonly List<(int x, int y)> _runs = new();

    public Skyline(int size)
    {
        _size = size;
        _runs.Add((0, 0));
    }

    public void Clear()
    {
        _runs.Clear();
        _runs.Add((0, 0));
    }

    /// <summary>Finds the lowest, then leftmost, place for a w x h rectangle and takes it.</summary>
    public bool Place(int w, int h, out int px, out int py)
    {
        px = py = -1;
        if (w <= 0 || h <= 0 || w > _size || h > _size) return false;
        int bestY = int.MaxValue, bestX = 0, bestRun = -1;
        for (int i = 0; i < _runs.Count; i++)
        {
            int x = _runs[i].x;
            if (x + w > _size) break;
            int y = 0;
            for (int j = i; j < _runs.Count && _runs[j].x < x + w; j++) y = Math.Max(y, _runs[j].y);
            if (y + h > _size || y >= bestY) continue;
            bestY = y;
            bestX = x;
            bestRun = i;
        }
        if (bestRun < 0) return false;
        px = bestX;
        py = bestY;
        Raise(bestRun, bestX, w, bestY + h);
        return true;
    }

    private void Raise(int first, int x, int w, int top)
    {
        int end = x + w;
        // the height the skyline had at the right edge of the new rectangle continues after it
        int after = 0;
        int k = first;
        while (k < _runs.Count && _runs[k].x < end)
        {
            after = _runs[k].y;
            k++;
        }
        _runs.RemoveRange(first, k - first);
        _runs.Insert(first, (x, top));
        if (end < _size && (first + 1 >= _runs.Count || _runs[first + 1].x > end)) _runs.Insert(first + 1, (end, after));
        // neighbouring runs of one height are one run
        for (int i = _runs.Count - 1; i > 0; i--)
            if (_runs[i].y == _runs[i - 1].y) _runs.RemoveAt(i);
    }
}
