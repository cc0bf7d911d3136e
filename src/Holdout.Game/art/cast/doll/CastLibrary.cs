using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Art.Cast.Doll;

/// <summary>
/// Every character kind, hand weapon and piece of gear of the game: built once, drawn into
/// the shared atlas at start-up (<see cref="AddTo"/>, then <see cref="Bind"/> after the atlas
/// is built), and registered as templates "Cast/Zombie_&lt;kind&gt;", "Cast/Soldier",
/// "Cast/Hand_&lt;weapon&gt;" and gear sprites "Sprites/Gear/&lt;member&gt;".
/// </summary>
public static class CastLibrary
{
    /// <summary>Part pictures are drawn a little finer than the 64 px screen unit so the 1.5x specials stay crisp.</summary>
    public const float ArtPpu = 80f;
    public const string ZombiePrefix = "Cast/Zombie_";
    public const string HandPrefix = "Cast/Hand_";
    public const string SoldierPath = "Cast/Soldier";

    static readonly object s_lock = new();
    [ProcessWide] static RigDef?[] s_zombies = new RigDef?[14];
    [ProcessWide] static RigDef? s_soldier;
    static readonly RigDef?[] s_hands = new RigDef?[10];
    [ProcessWide] static readonly Dictionary<RigDef, CastClipSet> s_clips = new();
    [ProcessWide] static readonly List<(string group, string name, PartArt art, Action<Sprite> bind)> s_pending = new();

    /// <summary>Soft ellipse one unit wide laid under every character.</summary>
    public static Sprite? ShadowSprite
    {
        get => s_shadow ??= Resources.Load<Sprite>(ArtNames.PathOf(ArtNames.Zombies, "shadow"));
        private set => s_shadow = value;
    }
    [ProcessWide] static Sprite? s_shadow;

    public static RigDef Zombie(ZOMBIE kind)
    {
        lock (s_lock)
        {
            int i = (int)kind;
            return s_zombies[i] ??= BuildZombieRig(kind);
        }
    }

    public static RigDef Soldier()
    {
        lock (s_lock) return s_soldier ??= SoldierRig.Build();
    }

    public static RigDef Hand(WEAPON weapon)
    {
        lock (s_lock) return s_hands[(int)weapon] ??= HandWeaponRig.Build(weapon);
    }

    public static CastClipSet Clips(RigDef rig)
    {
        lock (s_lock)
        {
            if (!s_clips.TryGetValue(rig, out var set)) s_clips[rig] = set = CastClipSet.For(rig);
            return set;
        }
    }

    static RigDef BuildZombieRig(ZOMBIE kind) => kind switch
    {
        ZOMBIE.zombie_1 => WalkerKinds.Shambler(),
        ZOMBIE.zombie_2 => WalkerKinds.Fatso(),
        ZOMBIE.zombie_3 => WalkerKinds.Runner(),
        ZOMBIE.zombie_4 => WalkerKinds.Worker(),
        ZOMBIE.zombie_5 => WalkerKinds.Clerk(),
        ZOMBIE.zombie_6 => WalkerKinds.Patient(),
        ZOMBIE.dog => DogKind.Build(),
        ZOMBIE.spdier_blue => SpiderKinds.Blue(),
        ZOMBIE.spider_yellow => SpiderKinds.Yellow(),
        ZOMBIE.ruoi => FlyerKinds.Fly(),
        ZOMBIE.muoi => FlyerKinds.Mosquito(),
        ZOMBIE.boss_mug => BossKinds.Mug(),
        ZOMBIE.boss_soldier => BossKinds.Trooper(),
        _ => FrogBoss.Build(),
    };

    /// <summary>
    /// Queues every picture of the cast into the art library (before it is built) and registers
    /// the templates. Once the library is built and its sprites registered under their paths,
    /// dolls find their sprites by themselves; <see cref="Bind"/> hands them over directly.
    /// </summary>
    public static void AddTo(ArtLibrary lib)
    {
        lock (s_lock)
        {
            s_pending.Clear();
            for (int k = 0; k < s_zombies.Length; k++) QueueRig(Zombie((ZOMBIE)k), ArtNames.Zombies);
            QueueRig(Soldier(), ArtNames.Soldier);
            foreach (WEAPON w in Enum.GetValues<WEAPON>()) QueueRig(Hand(w), ArtNames.Weapons);
            foreach (var (name, art) in GearArt.All()) Queue(ArtNames.Gear, name, art, s => GearArt.SetSprite(name, s));
            var shadow = ShadowArt();
            Queue(ArtNames.Zombies, "shadow", shadow, s => ShadowSprite = s);
            foreach (var (group, name, art, _) in s_pending)
            {
                art.Measure(ArtPpu, out int w, out int h, out Vector2 pivot);
                var a = art;
                lib.Add(group, name, w, h, pivot.x, pivot.y, c => a.PaintInto(c.pixels, ArtPpu), ArtPpu);
            }
        }
        // Templates resolve their sprites when first built, so they can be registered now.
        RegisterResources();
    }

    /// <summary>Hands the built sprites to the parts and registers templates and gear sprites.</summary>
    public static void Bind(ArtLibrary lib)
    {
        lock (s_lock)
        {
            foreach (var (group, name, _, bind) in s_pending)
            {
                var s = lib.Get(group, name);
                if (s != null) bind(s);
            }
        }
        RegisterResources();
    }

    /// <summary>Templates and gear sprites; safe to call again.</summary>
    public static void RegisterResources()
    {
        foreach (ZOMBIE z in Enum.GetValues<ZOMBIE>())
        {
            var kind = z;
            Resources.Register(ZombiePrefix + z, new Prefab("Zombie_" + z, () => CastFactory.BuildZombie(kind)));
        }
        Resources.Register(SoldierPath, new Prefab("Soldier", CastFactory.BuildSoldier));
        foreach (WEAPON w in Enum.GetValues<WEAPON>())
        {
            var weapon = w;
            Resources.Register(HandPrefix + w, new Prefab("Hand_" + w, () => CastFactory.BuildHandWeapon(weapon)));
        }
        foreach (var (name, _) in GearArt.All())
        {
            var s = GearArt.Sprite(name);
            if (s != null) Resources.Register(ArtNames.PathOf(ArtNames.Gear, name), s);
        }
    }

    static void QueueRig(RigDef rig, string group)
    {
        foreach (var part in rig.parts)
        {
            if (part.art == null) continue;
            var p = part;
            string name = rig.name + "_" + part.name.ToLowerInvariant();
            p.spritePath = ArtNames.PathOf(group, name);
            Queue(group, name, part.art, s => p.sprite = s);
        }
    }

    static void Queue(string group, string name, PartArt art, Action<Sprite> bind)
    {
        foreach (var q in s_pending) if (q.group == group && q.name == name) return;
        s_pending.Add((group, name, art, bind));
    }

    static PartArt ShadowArt()
    {
        var a = new PartArt("shadow");
        // Stacked translucent ellipses make a soft edge without a blur pass.
        for (int i = 0; i < 6; i++)
            a.Layer(new Color(0.05f, 0.04f, 0.05f, 1f)).Add(new EllipseShape(0f, 0f, 0.5f - i * 0.06f, 0.13f - i * 0.016f)).NoStroke().Flat().Fade(0.09f);
        return a;
    }
}
