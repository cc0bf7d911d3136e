namespace Holdout.Game.Foundation;

/// <summary>
/// Instances of one template built ahead, parked and asleep, handed out as though made at that
/// moment (see <see cref="GameObject.ActivateAsNew"/>): a pool that grows from it plays exactly
/// as one that builds its instances then, and builds nothing.
/// </summary>
public sealed class ParkedReserve
{
    readonly List<GameObject> _ready = new();

    public int Count => _ready.Count;

    /// <summary>Builds until <paramref name="_count"/> are waiting.</summary>
    public void Fill(Prefab _template, Vector3 _park, int _count)
    {
        if (_ready.Capacity < _count) _ready.Capacity = _count;
        while (_ready.Count < _count) _ready.Add(_template.InstantiateParked(_park));
    }

    /// <summary>The next one, woken as new and put away at the park; null when none is left.</summary>
    public GameObject? Take(Vector3 _park)
    {
        int n = _ready.Count;
        if (n == 0) return null;
        GameObject obj = _ready[n - 1];
        _ready.RemoveAt(n - 1);
        Wake(obj, _park);
        return obj;
    }

    /// <summary>An instance built ahead, woken as new and put away inactive at the park.</summary>
    public static void Wake(GameObject _obj, Vector3 _park)
    {
        _obj.transform.position = _park;
        _obj.transform.rotation = Quaternion.identity;
        _obj.ActivateAsNew();
        _obj.SetActive(false);
    }
}
