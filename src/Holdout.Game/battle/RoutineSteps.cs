using System.Collections;

namespace Holdout.Game.Battle;

/// <summary>
/// A routine's body written out as numbered steps instead of an iterator method, so one object
/// serves run after run on the engine's reused routine and a routine started again and again
/// allocates nothing. A body still running is <see cref="Busy"/> and must not be started again.
/// </summary>
public abstract class RoutineSteps : IEnumerator
{
    Coroutine? _routine;
    bool _starting;
    protected int step;

    public object? Current { get; protected set; }

    /// <summary>Running now (or being started): a new run needs another object.</summary>
    public bool Busy => _starting || (_routine != null && !_routine.isDone);

    /// <summary>Starts a run from the first step on <paramref name="_owner"/>.</summary>
    public Coroutine Run(MonoBehaviour _owner)
    {
        step = 0;
        Current = null;
        _starting = true;
        try { _routine = _owner.StartCoroutine(this, _routine); }
        finally { _starting = false; }
        return _routine;
    }

    /// <summary>Makes the engine's routine for <paramref name="_owner"/> now (as the battle loads), so the first run allocates nothing either.</summary>
    public void Prepare(MonoBehaviour _owner) => _routine ??= _owner.SpareRoutine();

    /// <summary>Does the current step; false when the body has ended.</summary>
    public abstract bool MoveNext();

    public void Reset()
    {
        step = 0;
        Current = null;
    }

    /// <summary>The first free one of <paramref name="_list"/>, or null when all are running.</summary>
    public static T? Free<T>(List<T> _list) where T : RoutineSteps
    {
        for (int i = 0; i < _list.Count; i++)
            if (!_list[i].Busy) return _list[i];
        return null;
    }
}
