/*
 * Registers one hand prefab for each weapon, with a function that builds the hand. Build takes the
 * drawn model from CastFactory, adds the behaviour that suits the weapon, then links the animator,
 * kick clip, flash and pose to it. The electric and rocket hands need more: a bolt prefab for the
 * one, three groups of way-points as child objects for the other.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Player;

/// <summary>
/// The hand templates "Prefabs/Weapons/hand_(weapon)" the weapon definitions name: the cast's
/// drawn weapon in two hands, its hand behaviour, the muzzle flash and, for the rocket
/// launcher, its three flight paths.
/// </summary>
public static class HandTemplates
{
    public const string PATH = "Prefabs/Weapons/hand_";
    public const int ORDER_HAND = 16;
    /// <summary>
    /// One above the hand, so the flash draws over the gun.
    /// </summary>
    public const int ORDER_BEAM = 17;

    public static void RegisterAll()
    {
        foreach (WEAPON w in Enum.GetValues<WEAPON>())
        {
            WEAPON weapon = w;
            string name = "hand_" + EnumText<WEAPON>.Name(weapon);
            // What is registered is a function carrying its own weapon and name, not a finished
            // hand.
            Resources.Register(PATH + EnumText<WEAPON>.Name(weapon), new Prefab(name, () => Build(weapon, name)));
        }
    }

    public static GameObject Build(WEAPON _weapon, string _name)
    {
        GameObject root = CastFactory.BuildHandWeapon(_weapon);
        root.name = _name;
        HandModel model = root.GetComponent<HandModel>()!;
        model.doll?.SetSortingOrder(ORDER_HAND);
        // A weapon without an arm of its own fires single bullets through Gun_Normal, so a new
        // enum value needs an arm here only if its shot differs.
        HandOfWeapon hand = _weapon switch
        {
            WEAPON.shotgun or WEAPON.shotgun2barrel => root.AddComponent<Gun_Shotgun>(),
            WEAPON.firegun => root.AddComponent<Gun_Fire>(),
            WEAPON.stun_gun => Electric(root),
            WEAPON.bazoka => Bazoka(root, model),
            _ => root.AddComponent<Gun_Normal>(),
        };
        hand.m_animator = model.m_animator;
        hand.aniGunShake = model.aniGunShake;
        // MuzzlePos reads the position of the flash, so this parent also decides where shots
        // start; a model without a muzzle puts it at the root.
        hand.objBeam = Beam(model.tranMuzzle ?? root.transform, _weapon);
        HandPose pose = root.AddComponent<HandPose>();
        pose.doll = model.doll;
        pose.hand = hand;
        return root;
    }

    // The flash hides itself after its last frame; the hand only ever switches it on.
    static GameObject Beam(Transform _muzzle, WEAPON _weapon)
    {
        var beam = new GameObject("Beam");
        beam.transform.SetParent(_muzzle, false);
        float s = _weapon switch { WEAPON.m134 or WEAPON.bazoka or WEAPON.shotgun2barrel => 1.25f, WEAPON.colt_python or WEAPON.fn_p90 => 0.8f, _ => 1f };
        beam.transform.localScale = new Vector3(s, s, 1f);
        var sr = beam.AddComponent<SpriteRenderer>();
        sr.sortingOrder = ORDER_BEAM;
        sr.blend = BlendMode.Additive;
        var book = beam.AddComponent<SpriteFlipbook>();
        book.frames = SpriteFlipbook.Load(ArtNames.Effects, EffectsArt.MuzzleFlash, EffectsArt.MuzzleFrames);
        book.framesPerSecond = 36f;
        book.deactivateWhenDone = true;
        book.target = sr;
        if (_weapon == WEAPON.stun_gun) sr.color = Color.FromHex(0x9FD8FF);
        // Dark until BeginShot switches it on; left active, it would flash once as the hand
        // appears.
        beam.SetActive(false);
        return beam;
    }

    static Gun_Electric Electric(GameObject _root)
    {
        var gun = _root.AddComponent<Gun_Electric>();
        // Without this prefab Gun_Electric.Init returns early, and shots hit with no bolt drawn.
        gun.prefabElectricLine = ProjectileTemplates.ElectricBolt;
        return gun;
    }

    // Way-points in the hand's frame (origin at the shoulder, about (-7.3, 1.6) on the field).
    static readonly Vector2[] FAR = { new(1.1f, 0.1f), new(3.5f, 1.6f), new(7f, 2.6f), new(10.5f, 2.4f), new(13f, 1f), new(14f, -1f) };
    /// <summary>
    /// The end of a path matches the reach it serves: -7.3 + 9.5 puts this one near x = 2.2, within
    /// the 0.5 to 5.7 for which UpdateRoad picks it. UpdateRoad then replaces that end with the
    /// touch.
    /// </summary>
    static readonly Vector2[] NEAR = { new(1.1f, 0.1f), new(3f, 1.2f), new(5.5f, 1.8f), new(8f, 1.2f), new(9.5f, -1f) };
    static readonly Vector2[] CLOSER = { new(1.1f, 0.1f), new(2.3f, 0.7f), new(3.8f, 0.8f), new(5f, -0.2f), new(5.5f, -1.5f) };

    static Gun_Bazoka Bazoka(GameObject _root, HandModel _model)
    {
        var gun = _root.AddComponent<Gun_Bazoka>();
        gun.GROUP_PATH_FAR = Path(_root.transform, "GROUP_PATH_FAR", FAR);
        gun.GROUP_PATH_NEAR = Path(_root.transform, "GROUP_PATH_NEAR", NEAR);
        gun.GROUP_PATH_CLOSER = Path(_root.transform, "GROUP_PATH_CLOSER", CLOSER);
        return gun;
    }

    static Transform Path(Transform _parent, string _name, Vector2[] _points)
    {
        var group = new GameObject(_name).transform;
        group.SetParent(_parent, false);
        for (int i = 0; i < _points.Length; i++)
        {
            // UpdateRoad reads the children by index, so they must be added in flight order.
            var p = new GameObject("P" + i).transform;
            p.SetParent(group, false);
            p.localPosition = new Vector3(_points[i].x, _points[i].y, 0f);
        }
        return group;
    }
}
