/*
 * Exercises three reusable effect components on a headless host: a particle burst, a sprite
 * flipbook and falling gear. Every test builds its object through a Prefab, so settings are in
 * place before the instance runs, then advances time and inspects positions, sprites and active
 * flags. The particle tests share a recipe without random variation, which lets them predict where
 * and when particles are.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
namespace Holdout.Game.Tests.Battle.Effects;

[Collection("World")]
public sealed class EffectComponentTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Equal minimum and maximum values and zero spread make the flight predictable: each particle
    /// flies right at 2 units a second and dies after 0.5 seconds. The count of 6 lies between the
    /// capacities 4 and 10 used below.
    /// </summary>
    private static readonly ParticleRecipe Recipe = new()
    {
        name = "test", sprites = new[] { EffectsArt.Spark }, count = 6, lifeMin = 0.5f, lifeMax = 0.5f,
        speedMin = 2f, speedMax = 2f, direction = 0f, spread = 0f, gravity = 10f,
    };

    /// <summary>
    /// Playing on enable is switched off, so particles appear just when a test calls Play. Without
    /// the deactivate flag the object stays active after its last particle.
    /// </summary>
    private static ParticleBurst Burst(int capacity, bool deactivate = false)
    {
        var prefab = new Prefab("burst", () =>
        {
            var go = new GameObject("burst");
            var b = go.AddComponent<ParticleBurst>();
            b.capacity = capacity;
            b.playOnEnable = false;
            b.deactivateWhenDone = deactivate;
            return go;
        });
        return EngineObject.Instantiate(prefab).GetComponent<ParticleBurst>()!;
    }

    [Fact]
    public void BurstMovesItsParticlesUnderGravityAndRetiresThem()
    {
        var b = Burst(10);
        _host.Step();
        b.Play(Recipe, new Vector2(1f, 2f));
        Assert.Equal(6, b.aliveCount);
        // At 0.25 seconds the particle has covered 2 * 0.25 = 0.5 units, from x = 1 to about 1.5.
        // The later 0.35 brings its age to 0.6, past its life of 0.5.
        _host.RunFor(0.25f);
        var child = b.transform.GetChild(0);
        Assert.True(child.gameObject.activeSelf);
        // Flew right at 2 units/s and fell under gravity.
        Assert.InRange(child.position.x, 1.4f, 1.6f);
        Assert.True(child.position.y < 2f);
        _host.RunFor(0.35f);
        Assert.Equal(0, b.aliveCount);
        for (int i = 0; i < b.transform.childCount; i++) Assert.False(b.transform.GetChild(i).gameObject.activeSelf);
    }

    [Fact]
    public void BurstNeverExceedsItsPoolAndCanHideItselfWhenDone()
    {
        var b = Burst(4, deactivate: true);
        _host.Step();
        b.Play(Recipe);
        // The recipe asks for 6 particles but the capacity is 4, so two are dropped and no extra
        // child is created for them.
        Assert.Equal(4, b.aliveCount);
        Assert.Equal(4, b.transform.childCount);
        _host.RunFor(0.6f);
        Assert.False(b.gameObject.activeSelf);
    }

    [Fact]
    public void PuttingABurstAwayMidFlightDropsItsParticles()
    {
        var b = Burst(10);
        _host.Step();
        b.Play(Recipe);
        _host.RunFor(0.1f);
        // Hiding has to clear the running particles. Otherwise they would reappear in mid-air when
        // a reused burst is shown again.
        b.gameObject.SetActive(false);
        b.gameObject.SetActive(true);
        Assert.Equal(0, b.aliveCount);
        for (int i = 0; i < b.transform.childCount; i++) Assert.False(b.transform.GetChild(i).gameObject.activeSelf);
    }

    [Fact]
    public void BurstsLeaveTheBattleRandomSequenceAlone()
    {
        // The first value after seed 99 is noted, then the same seed is set again before the burst
        // plays. One draw by the burst from the shared generator would shift the sequence and
        // change the last value.
        Holdout.Engine.Random.InitState(99);
        float expected = Holdout.Engine.Random.value;
        var b = Burst(10);
        _host.Step();
        Holdout.Engine.Random.InitState(99);
        b.Play(ParticleRecipes.ShotgunSparks);
        _host.Step(3);
        Assert.Equal(expected, Holdout.Engine.Random.value);
    }

    [Fact]
    public void FlipbookStepsFramesThenLoopsOrHides()
    {
        var frames = new Sprite?[4];
        var tex = new Texture2D(4, 4);
        // Four separate sprite objects let Assert.Same tell by reference which frame is showing.
        for (int i = 0; i < 4; i++) frames[i] = new Sprite(tex, new Rect(i, 0, 1, 1), new Vector2(0.5f, 0.5f));
        GameObject Make(bool loop) => EngineObject.Instantiate(new Prefab("fx", () =>
        {
            var go = new GameObject("fx");
            go.AddComponent<SpriteRenderer>();
            var f = go.AddComponent<SpriteFlipbook>();
            f.frames = frames;
            f.framesPerSecond = 10f;
            f.loop = loop;
            f.deactivateWhenDone = !loop;
            return go;
        }));
        var once = Make(false);
        var looping = Make(true);
        Assert.Same(frames[0], once.GetComponent<SpriteRenderer>()!.sprite);
        // Ten frames a second put 0.25 seconds at index 2. At 0.55 the index would be 5: the
        // one-shot ended after 0.4 and is hidden, while the looping one wraps to 5 - 4 = 1.
        _host.RunFor(0.25f);
        Assert.Same(frames[2], once.GetComponent<SpriteRenderer>()!.sprite);
        _host.RunFor(0.3f);
        Assert.False(once.activeSelf);
        Assert.Same(frames[1], looping.GetComponent<SpriteRenderer>()!.sprite);
    }

    [Fact]
    public void KnockedOffGearPopsLandsBelowAndFadesOut()
    {
        var go = EngineObject.Instantiate(new Prefab("hat", () =>
        {
            var g = new GameObject("hat");
            g.AddComponent<SpriteRenderer>();
            var fall = g.AddComponent<GearFall>();
            fall.restSeconds = 0.3f;
            fall.fadeSeconds = 0.3f;
            return g;
        }));
        go.transform.position = new Vector3(2f, 1f, 0f);
        // Showing the hat again after moving it makes the fall start from (2, 1). The landing
        // height below, 1 minus the drop, relies on that.
        go.SetActive(false);
        go.SetActive(true);
        var fall = go.GetComponent<GearFall>()!;
        _host.RunFor(0.15f);
        Assert.True(go.transform.position.y > 1f, "pops up first");
        // This covers the rest of the fall plus 0.3 seconds of lying still and 0.3 of fading.
        _host.RunFor(1.5f);
        Assert.Equal(1f - fall.drop, go.transform.position.y, 3);
        Assert.True(go.transform.position.x > 2f);
        Assert.True(fall.isFinished);
        Assert.Equal(0f, go.GetComponent<SpriteRenderer>()!.color.a, 3);
    }
}
