/*
 * Keeps the scene tree as parent and child links and works out world values on demand from local
 * ones. Local setters store a field and mark this transform and its descendants dirty; world
 * getters call Refresh, which brings the ancestors up to date before recomputing. World setters go
 * the other way, converting the value through the parent and storing a local one. The marking
 * rests on one rule: a dirty transform has no clean descendant. SetParent changes the links while
 * keeping that rule, then passes the new root status and active state to World.
 */
namespace Holdout.Engine;

/// <summary>
/// Position, rotation about the viewing axis (degrees) and scale, relative to the parent.
/// World values are cached and recomputed when this or an ancestor changes.
/// </summary>
public sealed class Transform : Component
{
    private Vector3 _localPosition;
    private float _localAngle;
    private Vector3 _localScale = Vector3.one;
    private Transform? _parent;
    /// <summary>
    /// List order is sibling order, which Find, GetChild and the sibling index methods depend on.
    /// </summary>
    internal readonly List<Transform> children = new(0);

    private bool _dirty = true;
    private Affine2D _world;
    private float _worldZ;
    private float _worldAngle;
    private Vector3 _worldScale;

    public Transform? parent
    {
        get => _parent;
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            Transform t = this;
            while (t._parent is not null) t = t._parent;
            return t;
        }
    }

    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];

    /// <summary>Room for <paramref name="count"/> more children, so pieces parented here later do not grow the list.</summary>
    public void ReserveChildren(int count)
    {
        // A negative count asks for nothing extra, and the capacity is never lowered.
        int want = children.Count + Math.Max(0, count);
        if (children.Capacity < want) children.Capacity = want;
    }

    public int GetSiblingIndex() => _parent is null ? 0 : _parent.children.IndexOfRef(this);

    public void SetSiblingIndex(int index)
    {
        if (_parent is null) return;
        _parent.children.RemoveRef(this);
        // The clamp uses the count after removal, so the largest index means the end: with three
        // siblings two remain, int.MaxValue clamps to 2 and the insert appends.
        _parent.children.Insert(Mathf.Clamp(index, 0, _parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Direct child by name; a path "a/b" walks down.</summary>
    public Transform? Find(string path)
    {
        Transform? cur = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            // The first sibling with a matching name wins and the walk does not back up: if two
            // children are called "a" and just the second holds "b", "a/b" gives null.
            for (int i = 0; i < cur!.children.Count; i++)
                if (cur.children[i].gameObject.name == part) { next = cur.children[i]; break; }
            if (next is null) return null;
            cur = next;
        }
        return cur;
    }

    public bool IsChildOf(Transform other)
    {
        // Starts at this transform, so it counts as its own child; SetParent thereby refuses
        // self-parenting as well as cycles.
        for (Transform? t = this; t is not null; t = t._parent)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(newParent, _parent)) return;
        if (newParent is not null && newParent.IsChildOf(this))
            throw new InvalidOperationException("cannot parent a transform under its own child");
        // World values must be read while the old parent is still linked. Reading them also leaves
        // this transform clean, so the MarkDirty calls below do reach the descendants.
        Vector3 wp = position;
        float wa = _worldAngleValue;
        Vector3 ws = lossyScale;

        bool wasRoot = _parent is null;
        _parent?.children.RemoveRef(this);
        _parent = newParent;
        newParent?.children.Add(this);
        World.OnReparented(gameObject, wasRoot, newParent is null);

        if (worldPositionStays)
        {
            MarkDirty();
            position = wp;
            float pa = newParent?._worldAngleValue ?? 0f;
            // World angle is the sum of local angles up the tree, so the parent's share is
            // subtracted: 30 under a parent at 90 stores -60.
            _localAngle = wa - pa;
            Vector3 ps = newParent?.lossyScale ?? Vector3.one;
            // World scale is a product per axis, so world 2 under a parent of 4 stores 0.5. A
            // parent axis of 0 cannot be divided out; the world scale is then stored as the local
            // one.
            _localScale = new Vector3(ps.x != 0 ? ws.x / ps.x : ws.x, ps.y != 0 ? ws.y / ps.y : ws.y, ps.z != 0 ? ws.z / ps.z : ws.z);
        }
        // Needed when worldPositionStays is false: the local values are untouched, but under
        // another parent they give different world values.
        MarkDirty();
        bool parentActive = newParent is null || newParent.gameObject.activeInHierarchy;
        World.SetHierarchyActive(gameObject, gameObject.activeSelf && parentActive);
    }

    public void DetachChildren()
    {
        // Runs backwards because SetParent(null) removes the child from this same list.
        for (int i = children.Count - 1; i >= 0; i--) children[i].SetParent(null);
    }

    // ---- local ----

    public Vector3 localPosition
    {
        get => _localPosition;
        set { _localPosition = value; MarkDirty(); }
    }

    public Vector3 localEulerAngles
    {
        get => new(0f, 0f, Quaternion.Normalise(_localAngle));
        set { _localAngle = value.z; MarkDirty(); }
    }

    public Quaternion localRotation
    {
        get => new(_localAngle);
        set { _localAngle = value.z; MarkDirty(); }
    }

    public Vector3 localScale
    {
        get => _localScale;
        set { _localScale = value; MarkDirty(); }
    }

    // ---- world ----

    public Vector3 position
    {
        get
        {
            Refresh();
            return new Vector3(_world.tx, _world.ty, _worldZ);
        }
        set
        {
            if (_parent is null)
            {
                _localPosition = value;
            }
            else
            {
                _parent.Refresh();
                Vector2 l = _parent._world.Inverse().Apply(value.x, value.y);
                // Depth is a plain offset outside the 2D matrix, unaffected by parent scale: z 5
                // under a parent at z 2 stores 3.
                _localPosition = new Vector3(l.x, l.y, value.z - _parent._worldZ);
            }
            MarkDirty();
        }
    }

    public Vector3 eulerAngles
    {
        get => new(0f, 0f, Quaternion.Normalise(_worldAngleValue));
        set
        {
            _localAngle = value.z - (_parent?._worldAngleValue ?? 0f);
            MarkDirty();
        }
    }

    public Quaternion rotation
    {
        get => new(_worldAngleValue);
        set => eulerAngles = new Vector3(0, 0, value.z);
    }

    private float _worldAngleValue
    {
        get
        {
            Refresh();
            return _worldAngle;
        }
    }

    public Vector3 lossyScale
    {
        get
        {
            Refresh();
            return _worldScale;
        }
    }

    /// <summary>Local x axis in world space (the way the object points).</summary>
    public Vector3 right
    {
        get
        {
            Refresh();
            return ((Vector3)new Vector2(_world.a, _world.b)).normalized;
        }
        set
        {
            // The angle is measured from the world x axis, so (0, 1) gives 90; z and the vector's
            // length play no part.
            float deg = MathF.Atan2(value.y, value.x) * Mathf.Rad2Deg;
            eulerAngles = new Vector3(0, 0, deg);
        }
    }

    public Vector3 up
    {
        get
        {
            Refresh();
            return ((Vector3)new Vector2(_world.c, _world.d)).normalized;
        }
    }

    public Affine2D localToWorld
    {
        get
        {
            Refresh();
            return _world;
        }
    }

    public Vector3 TransformPoint(Vector3 p)
    {
        Refresh();
        Vector2 w = _world.Apply(p.x, p.y);
        return new Vector3(w.x, w.y, _worldZ + p.z);
    }

    public Vector3 InverseTransformPoint(Vector3 p)
    {
        Refresh();
        Vector2 l = _world.Inverse().Apply(p.x, p.y);
        return new Vector3(l.x, l.y, p.z - _worldZ);
    }

    public Vector3 TransformDirection(Vector3 d)
    {
        Refresh();
        Vector2 w = _world.ApplyVector(d.x, d.y);
        return new Vector3(w.x, w.y, d.z);
    }

    /// <summary>
    /// Moves along the world axes, since it goes through position; a parent's rotation does not
    /// turn the delta.
    /// </summary>
    public void Translate(Vector3 delta) => position += delta;
    public void Translate(float x, float y, float z = 0f) => position += new Vector3(x, y, z);
    /// <summary>
    /// Only z turns the object; x and y are ignored.
    /// </summary>
    public void Rotate(float x, float y, float z) { _localAngle += z; MarkDirty(); }
    public void Rotate(Vector3 euler) => Rotate(euler.x, euler.y, euler.z);

    public void SetPositionAndRotation(Vector3 p, Quaternion r)
    {
        position = p;
        rotation = r;
    }

    private void MarkDirty()
    {
        // Stopping here is sound because descendants of a dirty transform are already dirty;
        // repeated setters between two reads walk the subtree once.
        if (_dirty) return;
        _dirty = true;
        for (int i = 0; i < children.Count; i++) children[i].MarkDirtyFromParent();
    }

    private void MarkDirtyFromParent()
    {
        if (_dirty) return;
        _dirty = true;
        for (int i = 0; i < children.Count; i++) children[i].MarkDirtyFromParent();
    }

    private void Refresh()
    {
        if (!_dirty) return;
        var local = Affine2D.TRS(_localPosition.x, _localPosition.y, _localAngle, _localScale.x, _localScale.y);
        if (_parent is null)
        {
            _world = local;
            _worldZ = _localPosition.z;
            _worldAngle = _localAngle;
            _worldScale = _localScale;
        }
        else
        {
            // The parent must be current before its cached fields are read below; the recursion
            // ends at a clean ancestor or the root.
            _parent.Refresh();
            _world = _parent._world.Multiply(local);
            _worldZ = _parent._worldZ + _localPosition.z;
            // The sum is not wrapped: 350 plus 20 is kept as 370, and the eulerAngles getter
            // normalises it on the way out.
            _worldAngle = _parent._worldAngle + _localAngle;
            _worldScale = Vector3.Scale(_parent._worldScale, _localScale);
        }
        _dirty = false;
    }
}
