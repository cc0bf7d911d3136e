using System.Runtime.CompilerServices;

namespace Holdout.Engine;

/// <summary>
/// The scripts one pass of the frame may have to call, in the frame's order (by key). A battle
/// keeps thousands of pooled scripts asleep; the frame walks only these. A script joins when it
/// may have become active (created, enabled, its object activated) and leaves when a pass finds
/// it inactive, so the list only ever holds more than the pass needs, never less.
/// A script that joins during a pass ahead of the one being called is called in that pass, one
/// behind it is not: exactly what a walk over the whole list in order would do.
/// Its loops are compiled optimised from the first call (see <see cref="World.Frame"/>).
/// </summary>
internal sealed class LiveList
{
    private struct Entry
    {
        public Behaviour? b;
        public int key;
    }

    private Entry[] _items;
    private int _count;
    private int _dead;
    private readonly byte _bit;
    // while a pass runs: the index it is at
    private bool _passing;
    private int _at;

    public LiveList(byte bit, int capacity)
    {
        _bit = bit;
        _items = new Entry[capacity];
    }

    public int count => _count - _dead;

    public int capacity => _items.Length;

    public void EnsureCapacity(int capacity)
    {
        if (_items.Length < capacity) Array.Resize(ref _items, capacity);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Behaviour b, int key)
    {
        if ((b.liveIn & _bit) != 0) return;
        b.liveIn |= _bit;
        if (_count == _items.Length)
        {
            if (_dead > 0) Compact();
            else Array.Resize(ref _items, _items.Length * 2);
        }
        int at = _count;
        if (_count > 0 && _items[_count - 1].key > key)
        {
            // first entry with a greater key
            int lo = 0, hi = _count - 1;
            while (lo < hi)
            {
                int mid = (lo + hi) >> 1;
                if (_items[mid].key > key) hi = mid;
                else lo = mid + 1;
            }
            at = lo;
            Array.Copy(_items, at, _items, at + 1, _count - at);
            if (_passing && at <= _at) _at++;
        }
        _items[at] = new Entry { b = b, key = key };
        _count++;
    }

    /// <summary>Takes <paramref name="b"/> out (its place in the order is changing).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Remove(Behaviour b)
    {
        if ((b.liveIn & _bit) == 0) return;
        for (int i = _count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(_items[i].b, b)) continue;
            _items[i].b = null;
            _dead++;
            break;
        }
        b.liveIn = (byte)(b.liveIn & ~_bit);
    }

    /// <summary>Starts a pass; <see cref="Next"/> then answers each listed script below <paramref name="bound"/> in order.</summary>
    public void Begin()
    {
        _passing = true;
        _at = -1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Behaviour? Next(int bound)
    {
        while (++_at < _count)
        {
            ref Entry e = ref _items[_at];
            if (e.key >= bound) break;
            if (e.b is not null) return e.b;
        }
        _at = _count;
        return null;
    }

    /// <summary>The script <see cref="Next"/> answered last leaves the list.</summary>
    public void DropCurrent()
    {
        ref Entry e = ref _items[_at];
        e.b!.liveIn = (byte)(e.b.liveIn & ~_bit);
        e.b = null;
        _dead++;
    }

    public void End()
    {
        _passing = false;
        if (_dead > 0) Compact();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Compact()
    {
        int w = 0, at = -1;
        for (int r = 0; r < _count; r++)
        {
            if (_items[r].b is not null) _items[w++] = _items[r];
            if (r == _at) at = w - 1;
        }
        Array.Clear(_items, w, _count - w);
        _count = w;
        _dead = 0;
        if (_passing) _at = at;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Clear()
    {
        for (int i = 0; i < _count; i++)
        {
            var b = _items[i].b;
            if (b is not null) b.liveIn = (byte)(b.liveIn & ~_bit);
        }
        Array.Clear(_items, 0, _count);
        _count = 0;
        _dead = 0;
        _passing = false;
    }
}
