namespace Holdout.Engine;

/// <summary>A list of parameterless listeners. Listeners may add or remove listeners while it fires.</summary>
public sealed class UiEvent
{
    private readonly List<Action> _listeners = new(2);
    private Action[] _snapshot = Array.Empty<Action>();
    private bool _dirty;

    public int listenerCount => _listeners.Count;

    public void AddListener(Action a)
    {
        _listeners.Add(a);
        _dirty = true;
    }

    public void RemoveListener(Action a)
    {
        if (_listeners.Remove(a)) _dirty = true;
    }

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _dirty = true;
    }

    /// <summary>Calls every listener; one that throws is logged and the rest still run.</summary>
    public void Invoke()
    {
        if (_dirty)
        {
            _snapshot = _listeners.ToArray();
            _dirty = false;
        }
        var s = _snapshot;
        for (int i = 0; i < s.Length; i++)
        {
            try { s[i](); }
            catch (Exception e) { World.Report(e); }
        }
    }
}
