using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Foundation;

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
        for (int i = 0; i < LIST_POOLING_OBECJT.Count; i++)
            for (int j = 0; j < i; j++)
                if (LIST_POOLING_OBECJT[j].ePoollingObject == LIST_POOLING_OBECJT[i].ePoollingObject) throw SecondTemplate(LIST_POOLING_OBECJT[i].ePoollingObject);
        iTotalObjectPooling = LIST_POOLING_OBECJT.Count;
        for (int i = 0; i < iTotalObjectPooling; i++)
            LIST_POOLING_OBECJT[i].Init();
    }

    /// <summary>
    /// Adds a pool after creation, filled at once. A second template for a kind is an error:
    /// lookups serve one entry a kind, so the other would be ignored without a word.
    /// </summary>
    public PoolingObject Register(PoolingObject _entry)
    {
        if (GetObjectPooling(_entry.ePoollingObject) != null) throw SecondTemplate(_entry.ePoollingObject);
        _entry.Init();
        LIST_POOLING_OBECJT.Add(_entry);
        iTotalObjectPooling = LIST_POOLING_OBECJT.Count;
        return _entry;
    }

    internal static InvalidOperationException SecondTemplate(POOLING_OBJECT _kind) =>
        new($"battle pools: a second template for {EnumText<POOLING_OBJECT>.Name(_kind)}");

    /// <summary>Grows every pool to what a battle with that many zombies on the field can have out at once.</summary>
    public void Prewarm(int _zombiesOnField)
    {
        for (int i = 0; i < LIST_POOLING_OBECJT.Count; i++)
        {
            PoolingObject entry = LIST_POOLING_OBECJT[i];
            entry.Prewarm(PrewarmCount(entry.ePoollingObject, _zombiesOnField));
        }
    }

    /// <summary>Builds ahead, without adding them yet, what <see cref="Prewarm"/> for that many zombies would make.</summary>
    public void Reserve(int _zombiesOnField)
    {
        for (int i = 0; i < LIST_POOLING_OBECJT.Count; i++)
        {
            PoolingObject entry = LIST_POOLING_OBECJT[i];
            entry.Reserve(PrewarmCount(entry.ePoollingObject, _zombiesOnField));
        }
    }

    /// <summary>
    /// The worst case of one kind: a fixed part for what the guns and supports put out, and a part
    /// per zombie on the field (a blast over the crowd gives each one a damage number while the
    /// last ones still float; a flame or a freeze catches part of it). Measured peaks: 2.5 damage
    /// numbers per zombie with four supports at once on 210 zombies, 1.8 under a held minigun
    /// and rockets. No bigger than that: every idle pooled object costs the frame loop a little.
    /// </summary>
    public static int PrewarmCount(POOLING_OBJECT _kind, int _zombiesOnField)
    {
        int z = Math.Max(0, _zombiesOnField);
        return _kind switch
        {
            POOLING_OBJECT.text_blood => 16 + 2 * z,
            POOLING_OBJECT.effect_freeze => 12 + z / 2,
            POOLING_OBJECT.fire_of_enemies => 6 + z / 2,
            POOLING_OBJECT.remove_item => 8 + z / 4,
            POOLING_OBJECT.blood_of_zombie => 16 + z / 4,
            POOLING_OBJECT.zombie_blood_exploison => 12 + z / 8,
            POOLING_OBJECT.bullet_of_zombie => 12 + z / 4,
            POOLING_OBJECT.exploison_bullet => 48,
            POOLING_OBJECT.smock_of_bazoka => 48,
            POOLING_OBJECT.main_exploison => 16,
            POOLING_OBJECT.main_exploison_small => 12,
            _ => 0,
        };
    }

    /// <summary>The entry of that kind, or null when none is authored.</summary>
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
