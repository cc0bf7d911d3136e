/*
 * Checks that the names the game builds for its sprites lead to real pictures in its own atlas.
 * Load registers that atlas once through Built and then goes through Resources, the lookup by
 * path, so a wrong name or a missing registration fails with the path in the message. Most tests
 * walk an enum, a table or a range of numbers and need only that Load succeeds; others read pixels
 * to find blank sprites or fire frames that look alike.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Art;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which matters here because the registered
/// atlas is shared static state.
/// </summary>
[Collection("World")]
public class GameArtTests
{
    // the game's own atlas: a second library registering the same paths would swap the sprites under other tests
    private static readonly Lazy<ArtLibrary> Built = new(() => { GameBoot.Register(withSounds: false); return GameBoot.art!; });

    /// <summary>
    /// Reading Built.Value first makes sure the atlas is registered, whichever test runs first. The
    /// null check sits here so that callers may ignore the result.
    /// </summary>
    private static Sprite Load(string path)
    {
        _ = Built.Value;
        var s = Resources.Load<Sprite>(path);
        Assert.True(s != null, "missing sprite " + path);
        return s!;
    }

    [Fact]
    public void EverySpriteResolvesAndIsNotBlank()
    {
        var lib = Built.Value;
        // Blank sprites are gathered rather than asserted one by one, so a single run names them
        // all.
        var blank = new List<string>();
        foreach (var e in lib.Entries)
        {
            var s = Load(e.Path);
            // The path must give the library's own sprite object; two entries sharing a path would
            // fail here.
            Assert.Same(e.sprite, s);
            if (!HasInk(s)) blank.Add(e.Path);
        }
        Assert.True(blank.Count == 0, "blank sprites: " + string.Join(", ", blank));
    }

    [Fact]
    public void LevelBackgroundsAndFramesExistForAllThemes()
    {
        for (int theme = 1; theme <= 5; theme++)
        {
            var bg = Load("Sprites/Battlefield/background_" + theme);
            Assert.Equal(new Vector2(20f, 11.25f), bg.size);
            Load("Sprites/Battlefield/frame_" + theme);
        }
    }

    [Fact]
    public void EveryWeaponHasABulletSprite()
    {
        // Paths are built from the enum names, so a new or renamed weapon fails until its bullet
        // sprite has the same name.
        foreach (WEAPON w in Enum.GetValues<WEAPON>()) Load("Sprites/Effects/bullet_" + w);
    }

    [Fact]
    public void BattlefieldPiecesFramesAndDigitsExist()
    {
        foreach (var name in new[] { BattlefieldArt.Home, BattlefieldArt.Metal, BattlefieldArt.Thorn, BattlefieldArt.StartTarget,
                     BattlefieldArt.StartTargetBarBack, BattlefieldArt.StartTargetBarFill })
            Load(ArtNames.PathOf(ArtNames.Battlefield, name));
        for (int stage = 1; stage <= 3; stage++)
            for (int f = 0; f < BattlefieldLayout.FireFrames; f++)
                Load(ArtNames.PathOf(ArtNames.Battlefield, BattlefieldArt.HomeFire(stage, f)));
        foreach (char ch in DigitPainter.Glyphs) Load(ArtNames.PathOf(ArtNames.Digits, EffectsArt.Digit(ch)));
        // The bar fill shrinks toward its left end when scaled.
        Assert.Equal(0f, Load(ArtNames.PathOf(ArtNames.Battlefield, BattlefieldArt.StartTargetBarFill)).pivot.x);
    }

    [Fact]
    public void EveryParticleRecipeNamesRegisteredSprites()
    {
        foreach (var r in ParticleRecipes.All)
        {
            Assert.NotEmpty(r.sprites);
            foreach (var s in r.sprites) Load(ArtNames.PathOf(ArtNames.Effects, s));
        }
    }

    [Fact]
    public void FireFramesDifferSoTheFlickerShows()
    {
        var a = Load(ArtNames.PathOf(ArtNames.Battlefield, BattlefieldArt.HomeFire(2, 0)));
        var b = Load(ArtNames.PathOf(ArtNames.Battlefield, BattlefieldArt.HomeFire(2, 1)));
        int diff = 0;
        // Samples every second pixel on both axes. The second frame is read at the first one's
        // offsets, so both frames need the same size.
        for (int y = 0; y < (int)a.rect.height; y += 2)
            for (int x = 0; x < (int)a.rect.width; x += 2)
            {
                var pa = a.texture.GetPixel((int)a.rect.x + x, (int)a.rect.y + y);
                var pb = b.texture.GetPixel((int)b.rect.x + x, (int)b.rect.y + y);
                if (MathF.Abs(pa.a - pb.a) > 0.2f) diff++;
            }
        Assert.True(diff > 50, "fire frames look the same");
    }

    /// <summary>
    /// A sprite counts as drawn once one pixel has an alpha byte above 8 of 255; fainter traces are
    /// taken as blank.
    /// </summary>
    private static bool HasInk(Sprite s)
    {
        int x0 = (int)s.rect.x, y0 = (int)s.rect.y, w = (int)s.rect.width, h = (int)s.rect.height;
        var px = s.texture.pixels;
        // Pixels take four bytes with alpha last, in rows as wide as the whole texture. In a
        // texture 1024 wide, the first pixel of a sprite at (10, 2) has its alpha at (2 * 1024 +
        // 10) * 4 + 3 = 8235.
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                if (px[((y0 + y) * s.texture.width + x0 + x) * 4 + 3] > 8) return true;
        return false;
    }
}
