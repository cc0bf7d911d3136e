/*
 * Calls listeners in the order they were added, from an array copied at the first Invoke after a
 * change, so one added or removed during a firing takes effect only at the next Invoke.
 */
namespace Holdout.Engine;

/// <summary>A list of listeners taking one value. Listeners may add or remove listeners while it fires.</summary>
public sealed class UiValueEvent<T>
{
    private readonly List<Action<T>> _listeners = new(2);
    private Action<T>[] _snapshot = Array.Empty<Action<T>>();
    private bool _dirty;

    public int listenerCount => _listeners.Count;

    public void AddListener(Action<T> a)
    {
        _listeners.Add(a);
        _dirty = true;
    }

    public void RemoveListener(Action<T> a)
    {
        // Takes out one entry; a listener added twice is still called once.
        if (_listeners.Remove(a)) _dirty = true;
    }

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _dirty = true;
    }

    public void Invoke(T value)
    {
        if (_dirty)
        {
            _snapshot = _listeners.ToArray();
            _dirty = false;
        }
        var s = _snapshot;
        for (int i = 0; i < s.Length; i++)
        {
            try { s[i](value); }
            catch (Exception e) { World.Report(e); }
        }
    }
}
