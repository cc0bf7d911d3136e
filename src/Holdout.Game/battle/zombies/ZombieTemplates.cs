using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Zombies;

/// <summary>
/// The zombie templates, one per kind, registered as "Prefabs/Zombies/(kind)" (the path the kind
/// definitions name): the kind's drawn paper doll with its animator and clips, the zombie
/// component wired to the doll's body centre, ice anchor and gear slots, a small hit-point
/// bar, and a feet box for the defence line. Flyers and bosses build through
/// <see cref="Template{T}"/> with their own components.
/// </summary>
public static class ZombieTemplates
{
    public const string PATH = "Prefabs/Zombies/";
    public const int ORDER_BODY = 10;
    public const int ORDER_BAR = 12;
    public const float BAR_LEFT = -0.4f;

    /// <summary>The walking kinds this file registers.</summary>
    public static readonly ZOMBIE[] WALKERS =
    {
        ZOMBIE.zombie_1, ZOMBIE.zombie_2, ZOMBIE.zombie_3, ZOMBIE.zombie_4, ZOMBIE.zombie_5, ZOMBIE.zombie_6,
        ZOMBIE.dog, ZOMBIE.spdier_blue, ZOMBIE.spider_yellow,
    };

    public static void RegisterAll()
    {
        for (int i = 0; i < WALKERS.Length; i++) Register<NormalZombie>(WALKERS[i]);
    }

    public static Prefab Register<T>(ZOMBIE _kind) where T : Zombie, new()
    {
        Prefab template = Template<T>(_kind);
        Resources.Register(PATH + EnumText<ZOMBIE>.Name(_kind), template);
        return template;
    }

    public static Prefab Template<T>(ZOMBIE _kind) where T : Zombie, new()
    {
        string name = EnumText<ZOMBIE>.Name(_kind);
        return new Prefab(name, () => Build<T>(_kind));
    }

    /// <summary>One zombie object of the kind with component T; a flyer's or boss's template can finish it (muzzle, clips).</summary>
    public static GameObject Build<T>(ZOMBIE _kind) where T : Zombie, new()
    {
        string name = EnumText<ZOMBIE>.Name(_kind);
        ZombieShape shape = ZombieShape.Of(_kind);
        GameObject root = CastFactory.BuildZombie(_kind);
        root.name = name;
        PaperDoll doll = root.GetComponent<PaperDoll>()!;
        doll.SetSortingOrder(ORDER_BODY);

        T zombie = root.AddComponent<T>();
        zombie.DATA = Resources.Load<ZombieData>(ContentSet.ZOMBIE_PATH + name) ?? new ZombieData { eZombie = _kind };
        zombie.m_animator = root.GetComponent<Animator>();
        zombie._tranOfCenter = doll.tranCenter;
        zombie._tranOfFreeze = doll.tranFreeze;
        zombie.sprItem_Hat = doll.hat?.sprRenderer;
        zombie.sprItem_Weapon = doll.weapon?.sprRenderer;
        zombie.sprItem_Shield = doll.shield?.sprRenderer;
        zombie.vScaleOfFire = new Vector3(shape.width, shape.width, 1f);
        zombie.vScaleOfFree = new Vector3(shape.width * 1.2f, shape.height * 0.8f, 1f);
        if (zombie is NormalZombie walker)
        {
            CastClipSet clips = CastLibrary.Clips(CastLibrary.Zombie(_kind));
            walker.aniMove = clips.aniMove;
            walker.aniAttack = clips.aniAttack;
            walker.aniDie = clips.aniDie;
        }

        // Feet at the origin; the defence line meets this box.
        BoxCollider2D feet = root.AddComponent<BoxCollider2D>();
        feet.size = new Vector2(shape.width * 0.6f, 0.5f);
        feet.offset = new Vector2(0f, 0.25f);

        if (!zombie.DATA.bIsBoss && doll.tranHpBar != null) zombie._tranOfHpBar = HpBar(doll.tranHpBar, zombie.vHpScale);
        return root;
    }

    // A dark strip with a red fill that shrinks from the right as the zombie loses hit points.
    static Transform HpBar(Transform _anchor, Vector3 _scale)
    {
        var back = new GameObject("HpBarBack");
        back.transform.SetParent(_anchor, false);
        back.transform.localPosition = new Vector3(BAR_LEFT - 0.03f, 0f, 0f);
        SpriteRenderer backLook = back.AddComponent<SpriteRenderer>();
        backLook.sprite = PlaceholderArt.Block(0x2A2A2A, 56, 10, 0f, 0.5f);
        backLook.sortingOrder = ORDER_BAR;

        var fill = new GameObject("HpBarFill");
        fill.transform.SetParent(_anchor, false);
        fill.transform.localPosition = new Vector3(BAR_LEFT, 0f, 0f);
        fill.transform.localScale = _scale;
        SpriteRenderer fillLook = fill.AddComponent<SpriteRenderer>();
        fillLook.sprite = PlaceholderArt.Block(0xD42A2A, 52, 6, 0f, 0.5f);
        fillLook.sortingOrder = ORDER_BAR + 1;
        return fill.transform;
    }
}
