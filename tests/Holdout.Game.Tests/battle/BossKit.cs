using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;
using PoolingObject = Holdout.Game.Foundation.TheObjectPoolingManager.PoolingObject;

namespace Holdout.Game.Tests.Battle;

/// <summary>Flyers and bosses on the battle test world: their real templates, and the pooled kinds they use.</summary>
static class BossKit
{
    /// <summary>Registers the kind with the real flyer or boss template.</summary>
    public static ZombieData Kind(ZOMBIE _kind, int _hpBase = 92, float _speed = 1f, float _damage = 10f)
    {
        bool boss = _kind == ZOMBIE.boss_frog || _kind == ZOMBIE.boss_mug || _kind == ZOMBIE.boss_soldier;
        ZombieData data = BattleWorld.Kind(_kind, _hpBase, _speed, _damage, _boss: boss, _flying: !boss);
        Resources.RegisterTransient(ZombieTemplates.PATH + _kind, boss ? FlyerTemplates.Boss(_kind) : FlyerTemplates.Flyer(_kind));
        return data;
    }

    /// <summary>Adds a pooled kind the plain test world lacks.</summary>
    public static PoolingObject Pool(POOLING_OBJECT _kind, Prefab _template, int _size = 2)
    {
        return TheObjectPoolingManager.Instance!.Register(new PoolingObject(_kind, _template, _size));
    }

    /// <summary>A do-nothing pooled effect that hides itself after a moment.</summary>
    public static Prefab Blank(string _name) => new(_name, () =>
    {
        var go = new GameObject(_name);
        go.AddComponent<Marker>().life = 0.5f;
        return go;
    });

    public static int Alive<T>() where T : Component
    {
        int n = 0;
        foreach (GameObject go in World.rootObjects)
            if (go.activeInHierarchy && go.GetComponent<T>() != null) n++;
        return n;
    }
}
