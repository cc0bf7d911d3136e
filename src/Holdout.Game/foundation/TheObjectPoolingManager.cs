using static Holdout.Game.TheEnumManager;

namespace Holdout.Game;

/// <summary>
/// Pools of reusable battle objects, one entry per kind. Users take an inactive instance,
/// place it and activate it; the object deactivates itself when done and is reused.
/// Nothing is returned explicitly and nothing is destroyed. Lives with its scene.
/// </summary>
public partial class TheObjectPoolingManager : MonoBehaviour
{
    public static TheObjectPoolingManager? Instance;

    public List<PoolingObject> LIST_POOLING_OBECJT = new();
    public int iTotalObjectPooling;

    // Templates that users instantiate directly instead of through a pool.
    public Prefab? prefabBigBlood;
    public Prefab? prefabBloodBoss;
    public Prefab? prefabExplosionBoss;
    public Prefab? preabFireOfHome_level1;
    public Prefab? preabFireOfHome_level2;
    public Prefab? preabFireOfHome_level3;
    public Prefab? prefabWhitOfBigBom;

    protected override void Awake()
    {
        // A manager of an earlier, destroyed scene compares equal to null, so the new one takes over.
        if (Instance == null) Instance = this;
        iTotalObjectPooling = LIST_POOLING_OBECJT.Count;
        for (int i = 0; i < iTotalObjectPooling; i++)
            LIST_POOLING_OBECJT[i].Init();
    }

    /// <summary>The first entry of that kind, or null when none is authored.</summary>
    public PoolingObject? GetObjectPooling(POOLING_OBJECT kind)
    {
        for (int i = 0; i < iTotalObjectPooling; i++)
        {
            if (LIST_POOLING_OBECJT[i].ePoollingObject == kind)
                return LIST_POOLING_OBECJT[i];
        }
        return null;
    }
}
