/*
 * Links a component to its game object and forwards lookups and the tag to it. AttachTo must run
 * first: until then gameObject and transform throw, and so does every member that goes through
 * them.
 */
namespace Holdout.Engine;

/// <summary>Something attached to a game object.</summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;
    // kept here too: the draw pass reads every renderer's transform, and one pointer fewer to follow shows there
    private Transform? _transform;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException("component is not attached");
    public Transform transform => _transform ?? throw new InvalidOperationException("component is not attached");
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }

    internal void AttachTo(GameObject go)
    {
        // The object's transform field must already be set here, which is why GameObject's
        // constructor creates it before attaching it. The name is taken once, so renaming the
        // object later leaves it unchanged.
        _gameObject = go;
        _transform = go.transform;
        name = go.name;
    }

    internal bool isAttached => _gameObject is not null;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();
    public bool CompareTag(string t) => gameObject.tag == t;
}
