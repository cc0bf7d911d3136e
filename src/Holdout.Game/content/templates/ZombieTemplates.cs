/*
 * Builds zombie objects in code and registers them as loadable prefabs. RegisterAll sends the
 * walking kinds through Register, which wraps Build in a Prefab by way of Template and files it
 * under the kind's path. Build takes its proportions from ZombieShape and its body and clips from
 * ZombieLooks. The zombie's data has to be set early in Build, because the hit-point bar depends
 * on it.
 */
using static Holdout.Game.TheEnumManager;

namespace Holdout.Game;

/// <summary>
/// The zombie templates, one per kind, registered as "Zombies/(kind)" (the path the kind
/// definitions name). Each carries its component, animator, collider for the defence line,
/// body centre, ice anchor, small hit-point bar and the gear renderers its kind can wear.
/// Flyers and bosses build through <see cref="Template{T}"/> with their own components.
/// </summary>
public static class ZombieTemplates
{
    public const string PATH = "Zombies/";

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

    /// <summary>
    /// T selects the component the root carries, so kinds with other behaviour can share the same
    /// construction.
    /// </summary>
    public static Prefab Register<T>(ZOMBIE _kind) where T : Zombie, new()
    {
        Prefab template = Template<T>(_kind);
        Resources.Register(PATH + EnumText<ZOMBIE>.Name(_kind), template);
        return template;
    }

    /// <summary>
    /// Makes the prefab without registering it. The lambda captures kind and name, so the data
    /// lookup happens when Build runs.
    /// </summary>
    public static Prefab Template<T>(ZOMBIE _kind) where T : Zombie, new()
    {
        string name = EnumText<ZOMBIE>.Name(_kind);
        return new Prefab(name, () => Build<T>(_kind, name));
    }

    static GameObject Build<T>(ZOMBIE _kind, string _name) where T : Zombie, new()
    {
        ZombieShape shape = ZombieShape.Of(_kind);
        var root = new GameObject(_name);
        T zombie = root.AddComponent<T>();
        // Without a loaded definition the zombie still gets a data object with its kind set, which
        // keeps the boss check below from meeting null.
        zombie.DATA = Resources.Load<ZombieData>(ContentSet.ZOMBIE_PATH + _name) ?? new ZombieData { eZombie = _kind };

        // Feet at the origin; the defence line meets this box.
        BoxCollider2D feet = root.AddComponent<BoxCollider2D>();
        // For zombie_1, 0.8 wide, the box is 0.48 wide; half a unit tall and raised by 0.25, it
        // spans y 0 to 0.5.
        feet.size = new Vector2(shape.width * 0.6f, 0.5f);
        feet.offset = new Vector2(0f, 0.25f);

        Animator animator = root.AddComponent<Animator>();
        zombie.m_animator = animator;

        GameObject body = ZombieLooks.BuildBody(_kind, shape, root.transform);
        // Needs the body from the line before, since the clips are set up for it.
        ZombieLooks.AddClips(animator, zombie, body);

        zombie._tranOfCenter = Child(root.transform, "Center", new Vector3(0f, shape.centreY, 0f));
        zombie._tranOfFreeze = Child(root.transform, "Freeze", new Vector3(0f, shape.centreY * 0.9f, 0f));
        zombie.vScaleOfFire = new Vector3(shape.width, shape.width, 1f);
        // Ice covers more than the width and less than the height: zombie_1 at 0.8 by 1.6 gives
        // 0.96 by 1.28.
        zombie.vScaleOfFree = new Vector3(shape.width * 1.2f, shape.height * 0.8f, 1f);

        // Bosses get no small bar, and _tranOfHpBar is not assigned here for them.
        if (!zombie.DATA.bIsBoss)
        {
            Transform bar = Child(root.transform, "HpBar", new Vector3(-0.4f, shape.height + 0.2f, 0f));
            SpriteRenderer fill = bar.gameObject.AddComponent<SpriteRenderer>();
            fill.sprite = PlaceholderArt.Block(0xD42A2A, 52, 8, 0f, 0.5f);
            fill.sortingOrder = ZombieLooks.ORDER_BAR;
            bar.localScale = zombie.vHpScale;
            zombie._tranOfHpBar = bar;
        }

        // Kinds without gear get no slots, so their three item renderers are left unassigned here.
        if (shape.wearsGear)
        {
            zombie.sprItem_Hat = Gear(root.transform, "Hat", new Vector3(0f, shape.height - 0.1f, 0f));
            zombie.sprItem_Shield = Gear(root.transform, "Shield", new Vector3(-0.3f, shape.centreY - 0.1f, 0f));
            zombie.sprItem_Weapon = Gear(root.transform, "Weapon", new Vector3(0.35f, shape.centreY + 0.1f, 0f));
        }
        return root;
    }

    /// <summary>
    /// Attaches without keeping the world position, so the offset counts from the parent's origin,
    /// at the feet for zombie parts.
    /// </summary>
    static Transform Child(Transform _parent, string _name, Vector3 _local)
    {
        var child = new GameObject(_name);
        child.transform.SetParent(_parent, false);
        child.transform.localPosition = _local;
        return child.transform;
    }

    /// <summary>
    /// The slot starts inactive and without a sprite; to show gear, set the renderer's sprite and
    /// activate its object.
    /// </summary>
    static SpriteRenderer Gear(Transform _parent, string _name, Vector3 _local)
    {
        Transform slot = Child(_parent, _name, _local);
        SpriteRenderer renderer = slot.gameObject.AddComponent<SpriteRenderer>();
        renderer.sortingOrder = ZombieLooks.ORDER_GEAR;
        slot.gameObject.SetActive(false);
        return renderer;
    }
}
