using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Effects;

/// <summary>Takes effects from the scene's object pool; a scene without the pool or the kind gets none.</summary>
public static class BattleEffects
{
    public static GameObject? Take(POOLING_OBJECT _kind)
    {
        TheObjectPoolingManager? pool = TheObjectPoolingManager.Instance;
        if (pool == null) return null;
        TheObjectPoolingManager.PoolingObject? entry = pool.GetObjectPooling(_kind);
        if (entry == null || entry.objPrefab == null) return null;
        return entry.GetObject();
    }

    /// <summary>Takes one, places it and shows it.</summary>
    public static GameObject? Show(POOLING_OBJECT _kind, Vector3 _pos)
    {
        GameObject? effect = Take(_kind);
        if (effect == null) return null;
        effect.transform.position = _pos;
        effect.SetActive(true);
        return effect;
    }
}
