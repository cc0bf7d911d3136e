namespace Holdout.Engine;

/// <summary>A list of parameterless listeners. Listeners may add or remove listeners while it fires.</summary>
public sealed class UiEvent
{
    private readonly List<Action> _listeners = new(2);
    // made when the listeners change (as a screen wires its buttons), not at the first click
    private Action[] _snapshot = Array.Empty<Action>();

    public int listenerCount => _listeners.Count;

    public void AddListener(Action a)
    {
        _listeners.Add(a);
        _snapshot = _listeners.ToArray();
    }

    public void RemoveListener(Action a)
    {
        if (_listeners.Remove(a)) _snapshot = _listeners.ToArray();
    }

    public void RemoveAllListeners()
    {
        _listeners.Clear();
        _snapshot = Array.Empty<Action>();
    }

    /// <summary>Calls every listener; one that throws is logged and the rest still run.</summary>
    public void Invoke()
    {
        var s = _snapshot;
        for (int i = 0; i < s.Length; i++)
        {
            try { s[i](); }
            catch (Exception e) { World.Report(e); }
        }
    }
}
