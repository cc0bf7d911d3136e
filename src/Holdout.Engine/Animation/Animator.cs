namespace Holdout.Engine;

/// <summary>
/// Named states, each playing one clip, with bool and int parameters and transitions.
/// Sampled once a frame after routines, before LateUpdate. <see cref="rig"/> is free for
/// clips to cache their part lookup.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, AnimationClip> _states = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> _transitions = new();
    // room for a rig's few parameters up front: the first SetBool in a battle grows nothing
    private readonly Dictionary<string, bool> _bools = new(4, StringComparer.Ordinal);
    private readonly Dictionary<string, int> _ints = new(4, StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private AnimationClip? _current;
    private string _currentName = "";
    private float _time; // seconds into the current state
    private string? _defaultState;

    public float speed = 1f;
    /// <summary>Play in real time (menus that animate while the game is paused).</summary>
    public bool unscaledTime;
    /// <summary>Added to normalised time so a crowd is out of step.</summary>
    public float cycleOffset;
    public object? rig;
    /// <summary>Place among the animators, which tick in the order they were made.</summary>
    internal int animOrder = -1;

    public void AddState(string name, AnimationClip clip)
    {
        _states[name] = clip;
        _defaultState ??= name;
        if (_current is null) SetState(name, 0f);
    }

    public bool HasState(string name) => _states.ContainsKey(name);

    public AnimatorTransition AddTransition(string? from, string to, Func<Animator, bool>? condition, bool hasExitTime = false, float exitTime = 1f)
    {
        var t = new AnimatorTransition { from = from, to = to, condition = condition, hasExitTime = hasExitTime, exitTime = exitTime };
        _transitions.Add(t);
        return t;
    }

    public string currentStateName => _currentName;
    public AnimationClip? currentClip => _current;

    /// <summary>Normalised time of the current state (may exceed 1 for non-looping clips held).</summary>
    public float normalizedTime => _current is null ? 0f : _time / _current.length;

    public bool IsInState(string name) => _currentName == name;

    public void Play(string state, int layer = -1, float normalizedTime = float.NegativeInfinity)
    {
        if (!_states.TryGetValue(state, out var clip))
        {
            Debug.LogWarning($"Animator on {name}: no state '{state}'");
            return;
        }
        if (float.IsNegativeInfinity(normalizedTime))
        {
            if (_currentName == state) return; // keep playing, as a re-Play of the same state does
            normalizedTime = 0f;
        }
        SetState(state, normalizedTime * clip.length);
        Sample();
    }

    private void SetState(string state, float seconds)
    {
        _current = _states[state];
        _currentName = state;
        _time = seconds;
    }

    public void SetBool(string p, bool v) => _bools[p] = v;
    public bool GetBool(string p) => _bools.TryGetValue(p, out var v) && v;
    public void SetInteger(string p, int v) => _ints[p] = v;
    public int GetInteger(string p) => _ints.TryGetValue(p, out var v) ? v : 0;
    public void SetFloat(string p, float v) => _floats[p] = v;
    public float GetFloat(string p) => _floats.TryGetValue(p, out var v) ? v : 0f;
    public void SetTrigger(string p) => _bools[p] = true;
    public void ResetTrigger(string p) => _bools[p] = false;

    /// <summary>Advances the state machine and poses the parts.</summary>
    public void Tick(float dt, float unscaledDt)
    {
        if (_current is null) return;
        _time += (unscaledTime ? unscaledDt : dt) * speed;
        for (int i = 0; i < _transitions.Count; i++)
        {
            var t = _transitions[i];
            if (t.from is not null && t.from != _currentName) continue;
            if (t.from is null && t.to == _currentName) continue;
            if (t.hasExitTime && normalizedTime < t.exitTime) continue;
            if (t.condition is not null && !t.condition(this)) continue;
            if (!_states.ContainsKey(t.to)) continue;
            SetState(t.to, 0f);
            break;
        }
        Sample();
    }

    /// <summary>Poses the parts for the current time without advancing it.</summary>
    public void Sample()
    {
        if (_current is null) return;
        float n = _time / _current.length + cycleOffset;
        n = _current.loop ? n - MathF.Floor(n) : Mathf.Clamp01(n);
        _current.sample(this, n);
    }

    public void Rebind()
    {
        if (_defaultState is not null) SetState(_defaultState, 0f);
    }
}
