/*
 * Builds scene nodes and answers component searches over them. The constructor attaches a
 * transform and registers the node with World as an active root; AddComponent then attaches each
 * further component, lists it and reports it to World. Activation changes are worked out here but
 * carried through the hierarchy by World. Searches read the components list in the order added,
 * skip destroyed entries, and recurse through the transform's children or climb its parents.
 */
namespace Holdout.Engine;

/// <summary>A node of the scene graph: a transform plus components.</summary>
public sealed class GameObject : EngineObject
{
    public string tag = "Untagged";
    public int layer;
    public readonly Transform transform;
    internal readonly List<Component> components = new(4);
    internal bool activeSelfFlag = true;
    internal bool activeInHierarchyFlag;
    internal bool persistent;
    internal int sceneId;

    public GameObject(string name = "GameObject")
    {
        this.name = name;
        transform = new Transform();
        transform.AttachTo(this);
        components.Add(transform);
        activeInHierarchyFlag = true;
        World.RegisterRoot(this);
    }

    public GameObject(string name, params Type[] componentTypes) : this(name)
    {
        foreach (Type t in componentTypes) AddComponent(t);
    }

    public bool activeSelf => activeSelfFlag;
    public bool activeInHierarchy => activeInHierarchyFlag && !destroyed;
    /// <summary>
    /// Persistence is read from the root, where DontDestroyOnLoad sets it, so a child's own flag
    /// has no say.
    /// </summary>
    public bool isPersistent => transform.root.gameObject.persistent;

    public GameObject gameObject => this;

    public bool CompareTag(string t) => tag == t;

    public void SetActive(bool value)
    {
        // Returning when the flag already matches keeps a repeated call from reaching World again.
        if (destroyed || activeSelfFlag == value) return;
        activeSelfFlag = value;
        // An object is active only if its parent is too: SetActive(true) under an inactive parent
        // records the object's own flag but passes false to World.
        bool parentActive = transform.parent is null || transform.parent.gameObject.activeInHierarchyFlag;
        World.SetHierarchyActive(this, value && parentActive);
    }

    /// <summary>
    /// Activates an instance built ahead (<see cref="Prefab.InstantiateParked"/>) as though it
    /// were made at this moment: its scripts go to the end of the frame's order, where a new
    /// object's would be, are enabled now and start next frame. A battle that builds its rare
    /// pieces ahead so plays exactly as one that makes them when they are needed.
    /// </summary>
    public void ActivateAsNew()
    {
        // Relisting comes first, so the scripts already hold their new place in the order when
        // SetActive enables them.
        World.Relist(this);
        SetActive(true);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    public Component AddComponent(Type t)
    {
        // Transform passes this test, being a Component, and is refused later in AttachComponent.
        if (!typeof(Component).IsAssignableFrom(t)) throw new ArgumentException($"{t.Name} is not a component");
        var c = (Component)Activator.CreateInstance(t)!;
        AttachComponent(c);
        return c;
    }

    private void AttachComponent(Component c)
    {
        if (c is Transform) throw new InvalidOperationException("a game object has exactly one transform");
        c.AttachTo(this);
        components.Add(c);
        // World hears last, when the component already knows its object and can be found through
        // GetComponent.
        World.OnComponentAdded(c);
    }

    public T? GetComponent<T>() where T : class
    {
        var list = components;
        // T may be an interface as well as a component class; the first live match in the order
        // added wins.
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T t && !list[i].destroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T? component) where T : class
    {
        component = GetComponent<T>();
        return component is not null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        // Appends without clearing the list, which the recursive GetComponentsInChildren relies on
        // to gather a whole subtree into one list.
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].destroyed) results.Add(t);
    }

    public T[] GetComponents<T>() where T : class
    {
        var l = new List<T>();
        GetComponents(l);
        return l.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search of its whole branch, since nothing below it can be
        // active either. Otherwise the search goes depth first: this object, then each child's
        // full subtree in turn.
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        var children = transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        GetComponents(results);
        var children = transform.children;
        for (int i = 0; i < children.Count; i++)
            children[i].gameObject.GetComponentsInChildren(includeInactive, results);
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var l = new List<T>();
        GetComponentsInChildren(includeInactive, l);
        return l.ToArray();
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object, so its own component wins over an ancestor's; active state is not
        // checked on the way up.
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    /// <summary>First active object with this name in the scene, or null.</summary>
    public static GameObject? Find(string name) => World.FindByName(name);

    public static GameObject? FindWithTag(string tag) => World.FindByTag(tag);

    internal void ForEachComponent(Action<Component> a)
    {
        // Count is read again on each pass, so a component the action adds to this object is
        // visited too.
        for (int i = 0; i < components.Count; i++) a(components[i]);
    }
}
