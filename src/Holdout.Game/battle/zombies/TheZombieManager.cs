using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Zombies;

/// <summary>
/// The catalogue of zombie kinds, one pool per kind of the level, and the count of the
/// current wave's zombies still alive; the wave's last death asks the level for the next wave.
/// </summary>
public class TheZombieManager : MonoBehaviour
{
    public static TheZombieManager? Instance;

    public int iTotalZombieinGame;
    public List<ZombieData> LIST_ZOMBIE_IN_GAME = new();
    public int iTotalZombieInWave;
    public List<UnitZombie> LIST_POOL_OF_ZOMBIE = new();
    public List<SpriteBullet> LIST_SPRITE_BULLET = new();

    protected override void Awake()
    {
        if (Instance == null) Instance = this;
        // A scene that names no catalogue gets every registered kind definition.
        if (LIST_ZOMBIE_IN_GAME.Count == 0)
        {
            foreach (ZOMBIE kind in Enum.GetValues<ZOMBIE>())
            {
                ZombieData? data = Resources.Load<ZombieData>(ContentSet.ZOMBIE_PATH + EnumText<ZOMBIE>.Name(kind));
                if (data != null) LIST_ZOMBIE_IN_GAME.Add(data);
            }
        }
        iTotalZombieinGame = LIST_ZOMBIE_IN_GAME.Count;
    }

    protected override void OnEnable()
    {
        TheEventManager.OnZombieBorn += HandleZombieBorn;
        TheEventManager.OnZombieDie += HandleZombieDie;
    }

    protected override void OnDisable()
    {
        TheEventManager.OnZombieBorn -= HandleZombieBorn;
        TheEventManager.OnZombieDie -= HandleZombieDie;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public ZombieData? GetZombie(ZOMBIE _zombie)
    {
        int count = Math.Min(iTotalZombieinGame, LIST_ZOMBIE_IN_GAME.Count);
        for (int i = 0; i < count; i++)
            if (LIST_ZOMBIE_IN_GAME[i].eZombie == _zombie) return LIST_ZOMBIE_IN_GAME[i];
        return null;
    }

    public void InitPool(List<ZombieData> _listOfLevel)
    {
        for (int i = 0; i < _listOfLevel.Count; i++)
        {
            var pool = new UnitZombie { _zombie = _listOfLevel[i].eZombie, objPrefabZombie = _listOfLevel[i].objPrefab };
            pool.Init();
            LIST_POOL_OF_ZOMBIE.Add(pool);
        }
    }

    /// <summary>Grows the pool of that kind to at least that many zombies; no pool of the kind, nothing.</summary>
    public void PrewarmPool(ZOMBIE _zombie, int _count)
    {
        for (int i = 0; i < LIST_POOL_OF_ZOMBIE.Count; i++)
            if (LIST_POOL_OF_ZOMBIE[i]._zombie == _zombie) { LIST_POOL_OF_ZOMBIE[i].Prewarm(_count); return; }
    }

    /// <summary>Builds ahead the zombies growing the pool of that kind to that many would make (see <see cref="UnitZombie.Reserve"/>).</summary>
    public void ReservePool(ZOMBIE _zombie, int _count)
    {
        for (int i = 0; i < LIST_POOL_OF_ZOMBIE.Count; i++)
            if (LIST_POOL_OF_ZOMBIE[i]._zombie == _zombie) { LIST_POOL_OF_ZOMBIE[i].Reserve(_count); return; }
    }

    public Zombie? GetZombieInPool(ZOMBIE _zombie)
    {
        for (int i = 0; i < LIST_POOL_OF_ZOMBIE.Count; i++)
            if (LIST_POOL_OF_ZOMBIE[i]._zombie == _zombie) return LIST_POOL_OF_ZOMBIE[i].GetZombie();
        return null;
    }

    public Sprite? GetSpriteBullet(ZOMBIE _zombie)
    {
        for (int i = 0; i < LIST_SPRITE_BULLET.Count; i++)
            if (LIST_SPRITE_BULLET[i].eZombie == _zombie) return LIST_SPRITE_BULLET[i].sprBulletSprite;
        return null;
    }

    void HandleZombieBorn(Zombie _zombie)
    {
    }

    void HandleZombieDie(Zombie _zombie) => CountDown();

    /// <summary>A zombie the wave counted but could not spawn (its kind has no template): counted off like a death.</summary>
    public void SkipZombie() => CountDown();

    void CountDown()
    {
        iTotalZombieInWave -= 1;
        if (iTotalZombieInWave > 0) return;
        TheLevel? level = TheLevel.Instance;
        if (level != null) level.LoadWave();
    }
}
