namespace Holdout.Engine;

/// <summary>
/// An array held only while wanted: made by its source on first read, let go on release, made
/// again (to the same contents) on the next read. Without a source it is simply kept.
/// </summary>
internal sealed class Reloadable<T>
{
    private T[]? _value;
    private readonly Func<T[]>? _source;
    private readonly int _length;
    private readonly string _kind, _name;
    /// <summary>Taken while the value is made or let go.</summary>
    public readonly object gate = new();

    public Reloadable(T[]? value, Func<T[]>? source, int length, string kind, string name)
    {
        if (value != null && value.Length != length) throw new ArgumentException($"{kind} {name}: {value.Length} where {length} belong", nameof(value));
        _value = value;
        _source = source;
        _length = length;
        _kind = kind;
        _name = name;
    }

    public T[] value
    {
        get
        {
            T[]? v = Volatile.Read(ref _value);
            if (v != null) return v;
            lock (gate)
            {
                if (_value != null) return _value;
                v = _source!();
                if (v.Length != _length) throw new InvalidOperationException($"{_kind} {_name}: its source made {v.Length} where {_length} belong");
                Volatile.Write(ref _value, v);
                return v;
            }
        }
    }

    public bool has => Volatile.Read(ref _value) != null;

    public bool canRelease => _source != null;

    /// <summary>Lets the value go when a source can make it again, after <paramref name="first"/>; answers whether it went.</summary>
    public bool Release(Action? first = null)
    {
        if (_source == null || !has) return false;
        lock (gate)
        {
            first?.Invoke();
            _value = null;
        }
        return true;
    }
}
