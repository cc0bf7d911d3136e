using Holdout.Engine;

namespace Holdout.Game.Battle.Level;

/// <summary>
/// Templates for the drawn battlefield pieces: the home, the metal and thorn barricades
/// ("Prefabs/Defenses/metal", "Prefabs/Defenses/thorn") and the three home fires.
/// Sprites are looked up when a template is built, so these can be registered before the atlas.
/// The picture sits on a child at its place on the field, so the templates land right however
/// they are instantiated (at the origin, or under a parent).
/// </summary>
public static class BattlefieldTemplates
{
    public const string HomePath = "Prefabs/Battlefield/home";
    public const string MetalPath = "Prefabs/Defenses/metal";
    public const string ThornPath = "Prefabs/Defenses/thorn";
    public const string FirePathPrefix = "Prefabs/Battlefield/home_fire_";

    // Behind the walkers (10 and up), in front of the ground layers.
    public const int OrderHome = 1, OrderMetal = 2, OrderThorn = 3, OrderFire = 4;

    public static readonly Prefab Home = Piece("Home", BattlefieldArt.Home, BattlefieldLayout.Home, OrderHome);
    public static readonly Prefab Metal = Piece("metal", BattlefieldArt.Metal, BattlefieldLayout.Metal, OrderMetal);
    public static readonly Prefab Thorn = Piece("thorn", BattlefieldArt.Thorn, BattlefieldLayout.Thorn, OrderThorn);
    public static readonly Prefab[] Fires = { Fire(1), Fire(2), Fire(3) };

    public static void Register()
    {
        Resources.Register(HomePath, Home);
        Resources.Register(MetalPath, Metal);
        Resources.Register(ThornPath, Thorn);
        for (int i = 0; i < Fires.Length; i++) Resources.Register(FirePathPrefix + (i + 1), Fires[i]);
    }

    private static Prefab Piece(string name, string sprite, Vector2 at, int order) => new(name, () =>
    {
        var root = new GameObject(name);
        var look = Look(root, at);
        var sr = look.AddComponent<SpriteRenderer>();
        sr.sprite = Resources.Load<Sprite>(ArtNames.PathOf(ArtNames.Battlefield, sprite));
        sr.sortingOrder = order;
        return root;
    });

    private static GameObject Look(GameObject root, Vector2 at)
    {
        var look = new GameObject("look");
        look.transform.SetParent(root.transform, false);
        look.transform.localPosition = at;
        return look;
    }

    private static Prefab Fire(int stage)
    {
        string name = "FireOfHome_level" + stage;
        return new Prefab(name, () =>
        {
            var root = new GameObject(name);
            var go = Look(root, BattlefieldLayout.HomeFire[stage - 1]);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sortingOrder = OrderFire;
            var flip = go.AddComponent<SpriteFlipbook>();
            flip.frames = SpriteFlipbook.Load(ArtNames.Battlefield, "home_fire_" + stage, BattlefieldLayout.FireFrames);
            flip.framesPerSecond = 1f / BattlefieldLayout.FireFrameSeconds;
            flip.loop = true;
            flip.randomStart = true;
            flip.target = sr;
            var embers = go.AddComponent<ParticleBurst>();
            embers.capacity = 12;
            embers.playOnEnable = false;
            go.AddComponent<FireEmbers>().burst = embers;
            return root;
        });
    }
}
