using System.Collections;

namespace Holdout.Engine;

/// <summary>A running routine. Yield null (next frame), a wait, or another routine.</summary>
public sealed class Coroutine
{
    internal readonly MonoBehaviour owner;
    // The running enumerator; the ones it is nested in wait below (made only when a routine nests).
    private IEnumerator? _top;
    private Stack<IEnumerator>? _below;
    private IEnumerator _root;
    internal bool finished;
    /// <summary>Still in the world's list of routines (it leaves at the end of the frame it finished in).</summary>
    internal bool listed;
    internal int lastStepFrame = -1;
    private object? _wait;
    private double _resumeAt;

    internal Coroutine(MonoBehaviour owner, IEnumerator routine)
    {
        this.owner = owner;
        _root = routine;
        _top = routine;
    }

    /// <summary>A finished routine that the world has let go of can run another body, as a new one would.</summary>
    internal bool CanRearm(MonoBehaviour by) => finished && !listed && ReferenceEquals(owner, by);

    internal void Rearm(IEnumerator routine)
    {
        _root = routine;
        _top = routine;
        _below?.Clear();
        _wait = null;
        _resumeAt = 0;
        finished = false;
        lastStepFrame = -1;
    }

    public bool isDone => finished;

    internal bool HasRoot(IEnumerator e) => ReferenceEquals(_root, e);

    /// <summary>Called once a frame; returns false when the routine has ended.</summary>
    internal bool Tick()
    {
        if (finished) return false;
        switch (_wait)
        {
            case WaitForSeconds:
                if (Time.timeAsDouble + 1e-6 < _resumeAt) return true;
                break;
            case WaitForSecondsRealtime:
                if (Time.unscaledTimeAsDouble + 1e-6 < _resumeAt) return true;
                break;
            case WaitUntil wu:
                if (!wu.predicate()) return true;
                break;
            case WaitWhile ww:
                if (ww.predicate()) return true;
                break;
            case Coroutine other:
                if (!other.finished) return true;
                break;
        }
        _wait = null;
        Step();
        return !finished;
    }

    internal void Step()
    {
        lastStepFrame = Time.frameCount;
        while (!finished)
        {
            if (_top is null) { Finish(); return; }
            IEnumerator top = _top;
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Debug.LogError($"Routine of {owner.name} failed: {e}");
                Finish();
                return;
            }
            if (finished) return;
            if (!moved)
            {
                _top = _below is { Count: > 0 } ? _below.Pop() : null;
                continue;
            }
            object? y = top.Current;
            switch (y)
            {
                case null:
                    _wait = null;
                    return;
                case WaitForSeconds w:
                    _wait = w;
                    _resumeAt = Time.timeAsDouble + w.seconds;
                    return;
                case WaitForSecondsRealtime r:
                    _wait = r;
                    _resumeAt = Time.unscaledTimeAsDouble + r.seconds;
                    return;
                case WaitUntil or WaitWhile:
                    _wait = y;
                    return;
                case Coroutine c:
                    _wait = c;
                    return;
                case IEnumerator nested:
                    (_below ??= new Stack<IEnumerator>(2)).Push(top);
                    _top = nested;
                    continue;
                default:
                    _wait = null;
                    return;
            }
        }
    }

    private void Finish()
    {
        finished = true;
        owner.routines.RemoveRef(this);
    }
}
