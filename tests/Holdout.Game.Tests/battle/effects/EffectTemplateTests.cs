/*
 * Instantiates the ready-made effect and battlefield prefabs with the game's real art and checks
 * that they show a picture and end as they should. The art library is registered once for the
 * whole class, while every test gets its own headless host. One-shot effects must hide themselves
 * and play again, the burning fire must keep going, and the bomb flash must disappear from the
 * scene.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.Effects;

[Collection("World")]
public sealed class EffectTemplateTests : IDisposable
{
    // the game's own atlas: a second library registering the same paths would swap the sprites under other tests
    private static readonly Lazy<ArtLibrary> Art = new(() => { GameBoot.Register(withSounds: false); return GameBoot.art!; });
    private readonly HeadlessHost _host;

    public EffectTemplateTests()
    {
        // Touching the lazy value forces the art to be registered before any template is built.
        // Later constructors reuse the result, since a Lazy runs its factory once.
        _ = Art.Value;
        _host = new HeadlessHost();
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(POOLING_OBJECT.exploison_bullet)]
    [InlineData(POOLING_OBJECT.main_exploison)]
    [InlineData(POOLING_OBJECT.main_exploison_small)]
    [InlineData(POOLING_OBJECT.zombie_blood_exploison)]
    [InlineData(POOLING_OBJECT.blood_of_zombie)]
    [InlineData(POOLING_OBJECT.freeze_range)]
    public void OneShotEffectsShowThenPutThemselvesAwayAndReplay(POOLING_OBJECT kind)
    {
        var go = EngineObject.Instantiate(EffectTemplates.For(kind)!);
        // The second round replays the same object, as a pool would. An effect that did not reset
        // its timer, frame or colour could fail to show or to hide this time.
        for (int round = 0; round < 2; round++)
        {
            go.transform.position = new Vector3(1f, -1f, 0f);
            go.SetActive(true);
            _host.Step();
            Assert.True(go.activeSelf);
            Assert.True(Visible(go), kind + " shows something when it starts");
            // Six seconds is an upper limit shared by all the kinds in the list, not the length of
            // any one effect.
            _host.RunFor(6f);
            Assert.False(go.activeSelf, kind + " put itself away");
        }
    }

    [Fact]
    public void KnockedOffGearCarriesTheWornSpriteAndGoesAwayAfterItsFall()
    {
        var go = EngineObject.Instantiate(EffectTemplates.For(POOLING_OBJECT.remove_item)!);
        // The item is set up while hidden and then shown, the order in which a pooled object is
        // prepared, so the fall begins with its sprite and position in place.
        go.SetActive(false);
        // The ice shard merely serves as a recognisable sprite. Comparing by reference below
        // proves that the one passed in is used.
        var hat = Resources.Load<Sprite>(ArtNames.PathOf(ArtNames.Effects, EffectsArt.IceShard))!;
        go.transform.position = new Vector3(3f, 0f, 0f);
        go.GetComponent<RemoveItem>()!.SetItem(hat);
        go.SetActive(true);
        _host.Step();
        Assert.Same(hat, go.GetComponent<SpriteRenderer>()!.sprite);
        _host.RunFor(3f);
        Assert.False(go.activeSelf);
    }

    [Fact]
    public void BurningFireLoopsUntilItsOwnerStopsIt()
    {
        var go = EngineObject.Instantiate(EffectTemplates.For(POOLING_OBJECT.fire_of_enemies)!);
        // Three seconds without a stop must not end the fire, because its owner is responsible for
        // putting it away.
        _host.RunFor(3f);
        Assert.True(go.activeSelf);
        Assert.NotNull(go.GetComponent<SpriteRenderer>()!.sprite);
    }

    [Fact]
    public void BigBombFlashFadesAndRemovesItself()
    {
        var go = EngineObject.Instantiate(EffectTemplates.BigBombFlash);
        _host.Step();
        Assert.NotNull(go.GetComponent<SpriteRenderer>()!.sprite);
        _host.RunFor(1.5f);
        // The flash is looked up by its object name, so renaming it in the template would make
        // this check pass without proving anything.
        Assert.Null(GameObject.Find("WhiteOfBigBom"));
    }

    [Fact]
    public void DefenceAndFireTemplatesCarryTheirSprites()
    {
        foreach (var p in new[] { BattlefieldTemplates.Home, BattlefieldTemplates.Metal, BattlefieldTemplates.Thorn })
        {
            var sr = EngineObject.Instantiate(p).GetComponentInChildren<SpriteRenderer>()!;
            Assert.NotNull(sr.sprite);
            // Instantiated at the origin, the picture still stands at the home on the left.
            Assert.True(sr.transform.position.x < -4f);
        }
        foreach (var fire in BattlefieldTemplates.Fires)
        {
            // The fires are checked after half a second, by which time both the flame picture and
            // the particle burst must be running.
            var go = EngineObject.Instantiate(fire);
            _host.RunFor(0.5f);
            Assert.NotNull(go.GetComponentInChildren<SpriteRenderer>()!.sprite);
            Assert.True(go.GetComponentInChildren<ParticleBurst>()!.isPlaying, "embers rise");
        }
        // Registering makes the defences loadable by path, which is how the next two checks fetch
        // them.
        BattlefieldTemplates.Register();
        Assert.NotNull(Resources.Load<Prefab>(BattlefieldTemplates.MetalPath));
        Assert.NotNull(Resources.Load<Prefab>(BattlefieldTemplates.ThornPath));
    }

    /// <summary>
    /// One renderer is enough, but it must be enabled, active up through its parents, hold a sprite
    /// and have some opacity. A faded or empty renderer therefore does not count as showing.
    /// </summary>
    private static bool Visible(GameObject go)
    {
        var list = new List<SpriteRenderer>();
        go.GetComponentsInChildren(false, list);
        foreach (var sr in list) if (sr.enabled && sr.gameObject.activeInHierarchy && sr.sprite != null && sr.color.a > 0f) return true;
        return false;
    }
}
