using static Holdout.Game.Foundation.TheEnumManager;
using PoolingObject = Holdout.Game.Foundation.TheObjectPoolingManager.PoolingObject;

namespace Holdout.Game.Battle;

/// <summary>
/// The battle's pool manager with an entry for every pooled kind. Effects that have no
/// look of their own yet show a short sprite and put themselves away.
/// </summary>
public static class BattlePools
{
    /// <summary>Later battle parts add or replace entries here (kind, template, authored size).</summary>
    public static readonly List<(POOLING_OBJECT kind, Func<Prefab> template, int size)> Extra = new();

    public static TheObjectPoolingManager Build(Transform parent)
    {
        var go = new GameObject("ObjectPooling");
        go.transform.SetParent(parent, false);
        var pool = go.AddComponent<TheObjectPoolingManager>();
        var taken = new HashSet<POOLING_OBJECT>();
        foreach (var (kind, template, size) in Extra)
        {
            if (!taken.Add(kind)) continue;
            pool.LIST_POOLING_OBECJT.Add(new PoolingObject(kind, template(), size));
        }
        foreach (POOLING_OBJECT kind in Enum.GetValues<POOLING_OBJECT>())
        {
            if (!taken.Add(kind)) continue;
            pool.LIST_POOLING_OBECJT.Add(new PoolingObject(kind, Default(kind), 4));
        }
        return pool;
    }

    private static Prefab Default(POOLING_OBJECT kind)
    {
        string name = EnumText<POOLING_OBJECT>.Name(kind);
        return kind switch
        {
            POOLING_OBJECT.text_blood => new Prefab(name, () =>
            {
                var go = new GameObject(name);
                var tm = go.AddComponent<TextMesh>();
                tm.characterSize = 0.42f;
                tm.color = Color.FromHex(0xFFE14D);
                tm.sortingOrder = 50;
                go.AddComponent<TextValue>().m_TextMesh = tm;
                go.AddComponent<FloatAndFade>();
                return go;
            }),
            POOLING_OBJECT.remove_item => new Prefab(name, () =>
            {
                var go = new GameObject(name);
                var sr = go.AddComponent<SpriteRenderer>();
                sr.sortingOrder = 20;
                go.AddComponent<RemoveItem>().sprItems = sr;
                go.AddComponent<FallAndFade>();
                return go;
            }),
            _ => new Prefab(name, () =>
            {
                var go = new GameObject(name);
                var sr = go.AddComponent<SpriteRenderer>();
                sr.sortingOrder = 30;
                go.AddComponent<FloatAndFade>().rise = 0f;
                return go;
            }),
        };
    }
}
