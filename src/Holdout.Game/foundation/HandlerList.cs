namespace Holdout.Game.Foundation;

/// <summary>
/// The handlers of one busy event, kept the way a multicast delegate keeps them (subscription
/// order, -= takes the last equal one, a post calls the list as it was when the post began)
/// but without a new invocation list on every += and -=: the battle's zombies subscribe and
/// unsubscribe each time they come and go, and with hundreds on the field that list is long.
/// A post copies the handlers into a reused buffer, one per depth of nested posts.
/// </summary>
public sealed class HandlerList<T> where T : Delegate
{
    // posts nested in a post: a hit that kills sets off other events, rarely more than this deep
    const int DEPTH = 3;
    readonly List<T> _handlers = new(256);
    readonly Stack<T[]> _free = new(DEPTH);

    public int Count => _handlers.Count;

    public void Add(T? _handler)
    {
        if (_handler == null) return;
        if (_handler.HasSingleTarget) { _handlers.Add(_handler); return; }
        foreach (Delegate d in _handler.GetInvocationList()) _handlers.Add((T)d);
    }

    public void Remove(T? _handler)
    {
        if (_handler == null) return;
        if (_handler.HasSingleTarget) { RemoveLast(_handler); return; }
        Delegate[] parts = _handler.GetInvocationList();
        for (int i = parts.Length - 1; i >= 0; i--) RemoveLast((T)parts[i]);
    }

    void RemoveLast(T _handler)
    {
        for (int i = _handlers.Count - 1; i >= 0; i--)
        {
            if (!_handlers[i].Equals(_handler)) continue;
            _handlers.RemoveAt(i);
            return;
        }
    }

    public void Clear() => _handlers.Clear();

    /// <summary>
    /// Room for <paramref name="_more"/> handlers beyond those there now, and post buffers to
    /// match, made now (as a battle loads) rather than at the first hit on a bigger crowd.
    /// </summary>
    public void Reserve(int _more)
    {
        int want = _handlers.Count + Math.Max(0, _more);
        if (_handlers.Capacity < want) _handlers.Capacity = want;
        int size = _handlers.Capacity, n = Math.Max(_free.Count, DEPTH);
        var kept = new T[n][];
        for (int i = 0; i < n; i++)
        {
            T[]? b = _free.Count > 0 ? _free.Pop() : null;
            kept[i] = b != null && b.Length >= size ? b : new T[size];
        }
        for (int i = 0; i < n; i++) _free.Push(kept[i]);
    }

    /// <summary>The handlers now, in a buffer to hand back with <see cref="End"/> once they have been called.</summary>
    public T[] Begin(out int _count)
    {
        _count = _handlers.Count;
        T[] buffer = _free.Count > 0 ? _free.Pop() : Array.Empty<T>();
        if (buffer.Length < _count) buffer = new T[Math.Max(_count, buffer.Length * 2)];
        _handlers.CopyTo(buffer);
        return buffer;
    }

    public void End(T[] _buffer, int _count)
    {
        Array.Clear(_buffer, 0, _count);
        if (_buffer.Length > 0) _free.Push(_buffer);
    }
}
