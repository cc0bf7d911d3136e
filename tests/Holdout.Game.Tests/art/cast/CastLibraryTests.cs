/*
 * Follows the cast art from drawing to finished doll. Drawings are queued in an ArtLibrary and
 * built into atlas sprites, which reach the rigs either through CastLibrary.Bind or by path lookup
 * in Resources. CastFactory then assembles dolls from those rigs, and the tests check sprites,
 * pivots, sorting orders and registered prefabs. xUnit makes a new instance of the class for each
 * test, so each one runs inside its own headless host.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Art.Cast;

/// <summary>
/// xUnit does not run classes of one collection in parallel with each other, which matters because
/// these tests work through static state such as Resources and CastLibrary.
/// </summary>
[Collection("World")]
public sealed class CastLibraryTests : IDisposable
{
    readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The order is fixed: AddTo queues the drawings, Build turns them into sprites, and only then
    /// does Bind have sprites to hand over.
    /// </summary>
    static ArtLibrary BuiltLibrary()
    {
        var lib = new ArtLibrary();
        CastLibrary.AddTo(lib);
        lib.Build();
        CastLibrary.Bind(lib);
        return lib;
    }

    [Fact]
    public void EveryDrawnPartGetsAnAtlasSpriteWithItsJointAsPivot()
    {
        var lib = BuiltLibrary();
        var rigs = new List<RigDef> { CastLibrary.Soldier() };
        foreach (ZOMBIE z in Enum.GetValues<ZOMBIE>()) rigs.Add(CastLibrary.Zombie(z));
        foreach (WEAPON w in Enum.GetValues<WEAPON>()) rigs.Add(CastLibrary.Hand(w));
        foreach (var rig in rigs)
            foreach (var part in rig.parts)
            {
                // A rig part may have no drawing of its own, and then there is nothing to measure.
                if (part.art == null) continue;
                Assert.True(part.sprite != null, $"{rig.name}/{part.name} has no sprite");
                Assert.Equal(CastLibrary.ArtPpu, part.sprite!.pixelsPerUnit);
                // Measuring the drawing again at the same scale gives the expected size and pivot,
                // so a sprite that was rescaled or shifted while being packed shows up here.
                part.art.Measure(CastLibrary.ArtPpu, out int w, out int h, out Vector2 pivot);
                Assert.Equal(w, (int)part.sprite.rect.width);
                Assert.Equal(pivot.x, part.sprite.pivot.x, 4);
            }
        Assert.NotNull(CastLibrary.ShadowSprite);
        // Built dolls pick their sprites up.
        var doll = CastFactory.BuildZombie(ZOMBIE.spdier_blue).GetComponent<PaperDoll>()!;
        foreach (var r in doll.renderers) Assert.NotNull(r.sprite);
        Assert.Same(CastLibrary.ShadowSprite, doll.shadow!.sprite);
    }

    [Fact]
    public void DollsFindTheirSpritesAmongRegisteredAtlasSprites()
    {
        // The way the game boots: queue, build, register every entry by path; no hand-over.
        var lib = new ArtLibrary();
        CastLibrary.AddTo(lib);
        lib.Build();
        foreach (var e in lib.Entries) Resources.Register(e.Path, e.sprite!);
        var rig = CastLibrary.Zombie(ZOMBIE.dog);
        // Sprites left on the rig by an earlier Bind would hide a failed lookup by path, so they
        // are cleared first.
        foreach (var p in rig.parts) p.sprite = null;
        var doll = CastFactory.BuildZombie(ZOMBIE.dog).GetComponent<PaperDoll>()!;
        // Renderers with a GearSlot are left out, since a zombie can go without a hat, weapon or
        // shield.
        foreach (var r in doll.renderers)
            if (r.GetComponent<GearSlot>() == null) Assert.NotNull(r.sprite);
        Assert.NotNull(Resources.Load<Prefab>("Cast/Zombie_dog"));
    }

    [Fact]
    public void DressingAnExistingTemplateRootKeepsItsOwnComponents()
    {
        BuiltLibrary();
        var root = new GameObject("zombie_3");
        var animator = root.AddComponent<Animator>();
        var doll = CastFactory.DressZombie(ZOMBIE.zombie_3, root, animator, 10);
        Assert.Same(root, doll.gameObject);
        Assert.Same(doll, animator.rig);
        Assert.True(animator.HasState("move"));
        // The order passed in, 10, must reach the body renderers, while the shadow gets 9 and so
        // draws behind them.
        foreach (var r in doll.renderers) Assert.Equal(10, r.sortingOrder);
        Assert.Equal(9, doll.shadow!.sortingOrder);
        Assert.NotNull(doll.hat!.sprRenderer);
    }

    [Fact]
    public void PartsAreDrawnNotBlank()
    {
        var lib = BuiltLibrary();
        var head = CastLibrary.Zombie(ZOMBIE.zombie_1).parts[HumanBone.Head].sprite!;
        int opaque = 0, dark = 0;
        var tex = head.texture;
        // The head shares its texture with other sprites, so only the pixels inside its own rect
        // are counted.
        for (int y = (int)head.rect.y; y < head.rect.y + head.rect.height; y++)
            for (int x = (int)head.rect.x; x < head.rect.x + head.rect.width; x++)
            {
                var c = tex.GetPixel(x, y);
                if (c.a > 0.9f) opaque++;
                // Dark means the three colour channels add up to less than 0.4: 0.1 each gives 0.3
                // and counts, 0.2 each gives 0.6 and does not.
                if (c.a > 0.9f && c.r + c.g + c.b < 0.4f) dark++;
            }
        float area = head.rect.width * head.rect.height;
        // The lower bound catches a blank sprite, the upper one a rect that is simply filled in.
        Assert.InRange(opaque / area, 0.3f, 0.95f);
        // The outline is there.
        Assert.True(dark > 0.04f * opaque);
    }

    [Fact]
    public void GearSpritesAndTemplatesAreRegistered()
    {
        BuiltLibrary();
        // Comparing two booleans checks both directions: real gear must have a sprite, and the NO_
        // member must have none. The enum member's name is part of the path, so renaming a member
        // changes the lookup.
        foreach (HAT_OF_ZOMBIE h in Enum.GetValues<HAT_OF_ZOMBIE>())
            Assert.Equal(h != HAT_OF_ZOMBIE.NO_HAT, Resources.Load<Sprite>("Sprites/Gear/" + h) != null);
        foreach (WEAPON_OF_ZOMBIE w in Enum.GetValues<WEAPON_OF_ZOMBIE>())
            Assert.Equal(w != WEAPON_OF_ZOMBIE.NO_WEAPON, Resources.Load<Sprite>("Sprites/Gear/" + w) != null);
        foreach (SHIELD_OF_ZOMBIE s in Enum.GetValues<SHIELD_OF_ZOMBIE>())
            Assert.Equal(s != SHIELD_OF_ZOMBIE.NO_SHIELD, Resources.Load<Sprite>("Sprites/Gear/" + s) != null);
        Assert.Same(GearArt.Hat(HAT_OF_ZOMBIE.Hat_Viking), Resources.Load<Sprite>("Sprites/Gear/Hat_Viking"));
        foreach (ZOMBIE z in Enum.GetValues<ZOMBIE>())
        {
            var prefab = Resources.Load<Prefab>("Cast/Zombie_" + z);
            Assert.NotNull(prefab);
            var go = EngineObject.Instantiate(prefab!);
            Assert.NotNull(go.GetComponent<PaperDoll>());
        }
        Assert.NotNull(Resources.Load<Prefab>("Cast/Soldier"));
        foreach (WEAPON w in Enum.GetValues<WEAPON>())
            Assert.NotNull(EngineObject.Instantiate(Resources.Load<Prefab>("Cast/Hand_" + w)!).GetComponent<HandModel>());
    }
}
