namespace Holdout.Engine;

/// <summary>A list of listeners taking one value. Listeners may add or remove listeners while it fires.</summary>
public sealed class UiValueEvent<T>
{
    private readonly List<Action<T>> _listeners = new(2);
    // made when the listeners change, not at the first change of value
    private Action<T>[] _snapshot = Array.Empty<Action<T>>();

    public int listenerCount => _listeners.Count;

    public void AddListener(Action<T> a)
    {
        _listeners.Add(a);
        _snapshot = _listeners.ToArray();
    }

    public void RemoveListener(Action<T> a)
    {
        if (_listeners.Remove(a)) _snapshot = _listeners.ToArray();
    }

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _snapshot = Array.Empty<Action<T>>();
    }

    public void Invoke(T value)
    {
        var s = _snapshot;
        for (int i = 0; i < s.Length; i++)
        {
            try { s[i](value); }
            catch (Exception e) { World.Report(e); }
        }
    }
}
