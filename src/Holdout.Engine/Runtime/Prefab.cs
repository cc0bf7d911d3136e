namespace Holdout.Engine;

/// <summary>
/// A template: code that builds an object tree. Components added while it builds wake up
/// (Awake, OnEnable) only after the builder returns, so it can fill their fields first.
/// </summary>
public sealed class Prefab
{
    public readonly string name;
    private readonly Func<GameObject> _build;

    public Prefab(string name, Func<GameObject> build)
    {
        this.name = name;
        _build = build;
    }

    public GameObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null, bool keepLocal = false)
    {
        World.BeginBuild();
        GameObject go;
        try
        {
            go = _build();
            if (parent is not null) go.transform.SetParent(parent, false);
            if (keepLocal)
            {
                go.transform.localPosition = position;
                go.transform.localRotation = rotation;
            }
            else
            {
                go.transform.position = position;
                go.transform.rotation = rotation;
            }
        }
        finally
        {
            World.EndBuild();
        }
        return go;
    }

    /// <summary>
    /// Builds an instance now, inactive, to be used later as if it were made then (see
    /// <see cref="GameObject.ActivateAsNew"/>): what its scripts make when they wake is made
    /// now, yet nothing is enabled and nothing runs until it is activated. Its Awake runs now,
    /// so it must not depend on where the instance will be put.
    /// </summary>
    public GameObject InstantiateParked(Vector3 position)
    {
        World.BeginBuild();
        GameObject go;
        try
        {
            go = _build();
            go.transform.position = position;
            go.SetActive(false);
        }
        finally
        {
            World.EndBuild();
        }
        World.WakeParked(go);
        return go;
    }
}
