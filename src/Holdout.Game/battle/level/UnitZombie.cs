using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Level;

/// <summary>The reusable zombies of one kind. A zombie is free when its ALIVE flag is down; the pool grows by one on a miss and never shrinks.</summary>
public class UnitZombie
{
    public static readonly Vector3 PARK_POSITION = new(Zombie.PARK, Zombie.PARK, 0f);

    public ZOMBIE _zombie;
    public Prefab? objPrefabZombie;
    public List<Zombie> LIST = new();
    public int CountZombie = 10;

    public void Init()
    {
        ZombieData? data = TheZombieManager.Instance?.GetZombie(_zombie);
        if (objPrefabZombie == null && data != null) objPrefabZombie = data.objPrefab;
        if (objPrefabZombie == null)
        {
            Debug.LogWarning("ZOMBIE POOL: no template for " + EnumText<ZOMBIE>.Name(_zombie));
            return;
        }
        int count = CountZombie;
        for (int i = 0; i < count; i++)
        {
            Zombie? zombie = Create();
            if (zombie == null) break;
            LIST.Add(zombie);
        }
        CountZombie = LIST.Count;
    }

    /// <summary>Makes zombies up front until the pool holds at least that many.</summary>
    public void Prewarm(int _count)
    {
        while (LIST.Count < _count)
        {
            Zombie? zombie = Create();
            if (zombie == null) return;
            LIST.Add(zombie);
            CountZombie++;
        }
    }

    // zombies built ahead for growth to come (see Reserve)
    ParkedReserve? _reserve;

    /// <summary>Builds ahead what growing to that many would make, used as the pool grows, so growing builds nothing.</summary>
    public void Reserve(int _count)
    {
        if (objPrefabZombie == null || _count <= LIST.Count) return;
        if (LIST.Capacity < _count) LIST.Capacity = _count;
        (_reserve ??= new ParkedReserve()).Fill(objPrefabZombie, PARK_POSITION, _count - LIST.Count);
    }

    public Zombie? GetZombie()
    {
        for (int i = 0; i < LIST.Count; i++)
            if (!LIST[i].ALIVE) return LIST[i];
        Zombie? extra = Create();
        if (extra == null) return null;
        LIST.Add(extra);
        CountZombie++;
        return extra;
    }

    Zombie? Create()
    {
        if (objPrefabZombie == null) return null;
        GameObject? obj = _reserve?.Take(PARK_POSITION);
        if (obj == null)
        {
            obj = EngineObject.Instantiate(objPrefabZombie, PARK_POSITION, Quaternion.identity);
            obj.SetActive(false);
        }
        Zombie? zombie = obj.GetComponent<Zombie>();
        if (zombie == null)
        {
            Debug.LogError("ZOMBIE POOL: template " + objPrefabZombie.name + " has no Zombie component");
            EngineObject.Destroy(obj);
            objPrefabZombie = null;
        }
        return zombie;
    }
}
