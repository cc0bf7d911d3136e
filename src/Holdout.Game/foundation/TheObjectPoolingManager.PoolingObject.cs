using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Foundation;

public partial class TheObjectPoolingManager
{
    /// <summary>
    /// One pooled kind. The authored length of <see cref="LIST_POOL"/> is how many instances
    /// are made up front (its contents are placeholders); an instance is free exactly when
    /// it is inactive in the scene. A miss grows the pool by one, it never shrinks.
    /// </summary>
    public class PoolingObject
    {
        public static readonly Vector3 PARK_POSITION = new(100f, 100f, 0f);

        public POOLING_OBJECT ePoollingObject;
        public Prefab? objPrefab;
        public List<GameObject?> LIST_POOL = new();
        public int iTotalObject;

        public PoolingObject()
        {
        }

        /// <summary>An authored entry: kind, template and the number of instances made up front.</summary>
        public PoolingObject(POOLING_OBJECT kind, Prefab prefab, int size)
        {
            ePoollingObject = kind;
            objPrefab = prefab;
            LIST_POOL = new List<GameObject?>(size);
            for (int i = 0; i < size; i++) LIST_POOL.Add(null);
        }

        public void Init()
        {
            iTotalObject = LIST_POOL.Count;
            for (int i = 0; i < iTotalObject; i++)
                LIST_POOL[i] = CreateParked();
        }

        /// <summary>
        /// As <see cref="Init"/>, with instances built ahead (<see cref="Prefab.InstantiateParked"/>):
        /// each is woken as new and put away, as a freshly made one would be; a missing one is made.
        /// </summary>
        public void InitFrom(IReadOnlyList<GameObject?> _built)
        {
            iTotalObject = LIST_POOL.Count;
            for (int i = 0; i < iTotalObject; i++)
            {
                GameObject? obj = i < _built.Count ? _built[i] : null;
                if (obj == null)
                {
                    LIST_POOL[i] = CreateParked();
                    continue;
                }
                ParkedReserve.Wake(obj, PARK_POSITION);
                LIST_POOL[i] = obj;
            }
        }

        /// <summary>Makes instances up front until the pool holds at least that many, so a battle's peak never grows it mid-fight.</summary>
        public void Prewarm(int _count)
        {
            if (objPrefab == null) return;
            while (iTotalObject < _count)
            {
                LIST_POOL.Add(CreateParked());
                iTotalObject++;
            }
        }

        /// <summary>
        /// A free instance, still inactive and wherever it was left: place it, then activate it.
        /// Two calls without activating in between return the same instance.
        /// </summary>
        public GameObject GetObject()
        {
            for (int i = 0; i < iTotalObject; i++)
            {
                GameObject obj = LIST_POOL[i]!;
                if (!obj.activeInHierarchy) return obj;
            }
            GameObject extra = CreateParked();
            LIST_POOL.Add(extra);
            iTotalObject++;
            return extra;
        }

        // instances built ahead for growth to come (see Reserve)
        ParkedReserve? _reserve;

        /// <summary>Builds ahead what growing to that many would make, used as the pool grows, so growing builds nothing.</summary>
        public void Reserve(int _count)
        {
            if (objPrefab == null || _count <= iTotalObject) return;
            if (LIST_POOL.Capacity < _count) LIST_POOL.Capacity = _count;
            (_reserve ??= new ParkedReserve()).Fill(objPrefab, PARK_POSITION, _count - iTotalObject);
        }

        GameObject CreateParked()
        {
            GameObject? ready = _reserve?.Take(PARK_POSITION);
            if (ready != null) return ready;
            GameObject obj = Instantiate(objPrefab!, PARK_POSITION, Quaternion.identity);
            obj.SetActive(false);
            return obj;
        }
    }
}
