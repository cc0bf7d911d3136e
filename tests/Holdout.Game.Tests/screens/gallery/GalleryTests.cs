/*
 * Runs the gallery scene on a headless host and compares its tiles with what Resources and
 * CastLibrary hold, then taps, drags and scrolls it as a player would. The view makes only the
 * rows near the visible part, so tests reach tiles in two ways: AllTiles forces the whole grid to
 * be built, while Shown scrolls to one key and returns its live tile. Sounds are judged by the
 * names the host's audio device has played, and moving tiles by stepping frames and reading their
 * animator or picture.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using Holdout.Game.Tests.Audio;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Screens.Gallery;

/// <summary>The gallery scene on the headless host: every picture, clip and sound gets its tile, and the tiles answer.</summary>
[Collection("World")]
public sealed class GalleryTests : IDisposable
{
    readonly HeadlessHost _host;
    readonly GalleryView _view;

    public GalleryTests()
    {
        GameBoot.Register(withSounds: false);
        // GameBoot leaves the sounds out, so they are registered here, before the scene loads and
        // the gallery is filled.
        Sounds.Library.Register();
        _host = new HeadlessHost();
        World.LoadSceneNow(GalleryScene.Name);
        _host.Step(2);
        _view = EngineObject.FindObjectOfType<GalleryView>()!;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Rows outside the view are switched off even once built, so the search has to include
    /// inactive objects.
    /// </summary>
    List<GalleryTile> AllTiles()
    {
        _view.BuildAll();
        return _view.content!.GetComponentsInChildren<GalleryTile>(true).ToList();
    }

    /// <summary>
    /// builtTiles holds a tile only once its row is made, so the scroll and the frame come before
    /// the lookup. The returned tile is good until the next relayout, which replaces it.
    /// </summary>
    GalleryTile Shown(string key)
    {
        Assert.True(_view.ScrollToItem(key), key + " is not in the gallery");
        _host.Step();
        var tile = _view.builtTiles[key];
        Assert.True(tile.gameObject.activeInHierarchy, key + " was scrolled to but is not shown");
        return tile;
    }

    [Fact]
    public void Every_registered_sprite_has_exactly_one_tile()
    {
        // A listed path need not load as a sprite, so those that do not are left out of the
        // expected set.
        var sprites = Resources.List("Sprites/").Where(p => Resources.Load<Sprite>(p) != null).ToList();
        // Two empty lists would compare equal below, so the art must be shown to be there first.
        Assert.True(sprites.Count > 300, "the art is not registered: " + sprites.Count + " sprites");
        var shown = AllTiles().Where(t => t.item!.kind == GalleryItemKind.Sprite).Select(t => t.item!.key).ToList();
        Assert.Equal(shown.Count, shown.Distinct().Count());
        // Sorting both sides makes the comparison independent of tile order while still catching a
        // missing or an extra key.
        Assert.Equal(sprites.OrderBy(p => p, StringComparer.Ordinal), shown.OrderBy(p => p, StringComparer.Ordinal));
        foreach (var t in AllTiles().Where(t => t.item!.kind == GalleryItemKind.Sprite).Take(50))
            Assert.Same(Resources.Load<Sprite>(t.item!.key), t.GetComponentsInChildren<Image>(true).Single(i => i.name == "Picture").sprite);
    }

    [Fact]
    public void Every_clip_of_every_character_has_exactly_one_tile_playing_it()
    {
        // Keys have the form owner/clip, for example "zombie_1/die", "soldier/..." or "hand
        // ak47/shake", and must match the keys the gallery gives its tiles.
        var expected = new List<string>();
        foreach (ZOMBIE z in Enum.GetValues<ZOMBIE>())
            expected.AddRange(CastLibrary.Clips(CastLibrary.Zombie(z)).clips.Select(c => z + "/" + c.clip.name));
        expected.AddRange(CastLibrary.Clips(CastLibrary.Soldier()).clips.Select(c => "soldier/" + c.clip.name));
        foreach (WEAPON w in Enum.GetValues<WEAPON>())
            expected.AddRange(CastLibrary.Clips(CastLibrary.Hand(w)).clips.Select(c => "hand " + w + "/" + c.clip.name));

        var dolls = AllTiles().Where(t => t.item!.kind == GalleryItemKind.Doll).ToList();
        // The lists are compared without removing repeats, so a clip tiled twice fails as surely
        // as one left out.
        Assert.Equal(expected.OrderBy(k => k, StringComparer.Ordinal), dolls.Select(t => t.item!.key).OrderBy(k => k, StringComparer.Ordinal));
        foreach (var t in dolls)
        {
            var d = t.GetComponentInChildren<DollTile>(true)!;
            Assert.NotNull(d.animator);
            Assert.Equal(t.item!.clip!.name, d.animator!.currentStateName);
            // The right state can be playing and still draw nothing, so at least one renderer must
            // have a sprite.
            Assert.Contains(d.renderers, r => r.sprite != null);
        }
    }

    [Fact]
    public void Every_sound_and_track_has_a_tile_and_clicking_one_plays_it()
    {
        var tiles = AllTiles();
        foreach (var p in Resources.List("Sounds/").Concat(Resources.List("Music/")))
            Assert.Single(tiles, t => t.item!.key == p);

        var gun = Shown("Sounds/sfx_gun_ak");
        _host.Tap(gun.screenCentre);
        // The whole list is compared, so scrolling to the tile must not have played anything
        // either.
        Assert.Equal(new[] { "sfx_gun_ak" }, _host.audio.played);

        var die = Shown("Sounds/sfx_zombie_die3");
        _host.Tap(die.screenCentre);
        Assert.Equal("sfx_zombie_die3", _host.audio.played.Last());
    }

    [Fact]
    public void A_track_plays_on_its_first_click_and_stops_on_the_second()
    {
        var track = Shown("Music/" + MusicTracks.Names[0]);
        _host.Tap(track.screenCentre);
        Assert.Equal(MusicTracks.Names[0], _host.audio.played.Single());
        Assert.Same(track.item, _view.playingTrack);
        Assert.True(_view.music!.loop);
        Assert.Equal("playing", track.detail!.text);

        // Another track takes over from the first; clicking it again stops the music.
        var other = _view.builtTiles["Music/" + MusicTracks.Names[1]];
        // The second track's tile was taken from builtTiles without scrolling, so it must lie near
        // enough to the first to be built already.
        _host.Tap(other.screenCentre);
        Assert.Same(other.item, _view.playingTrack);
        // The first tile's label must go back to the item's own text when it loses the music.
        Assert.Equal(track.item!.detail, track.detail!.text);
        _host.Tap(other.screenCentre);
        Assert.Null(_view.playingTrack);

        // A relayout (a resized window) remakes the tiles; the remade one still knows it is lit.
        _host.Tap(track.screenCentre);
        _view.Relayout();
        _host.Step();
        var remade = _view.builtTiles[track.item!.key];
        // The old tile object is no longer the one on screen, which is why the taps and checks
        // from here on look tiles up again by key.
        Assert.NotSame(track, remade);
        Assert.Equal("playing", remade.detail!.text);
        _host.Tap(_view.builtTiles[other.item!.key].screenCentre);
        Assert.Equal(track.item.detail, remade.detail.text);
    }

    [Fact]
    public void Dragging_over_a_sound_tile_scrolls_without_playing_it()
    {
        var tile = Shown("Sounds/sfx_gun_glock");
        float before = _view.content!.anchoredPosition.y;
        // The position is taken once, because the tile itself moves away as the grid scrolls under
        // the pointer.
        Vector2 at = tile.screenCentre;
        _host.PointerDown(at);
        _host.Step();
        // Ten moves of 20 make a drag of 200, and the check below asks for just over half of that,
        // which leaves room for a start threshold.
        for (int i = 1; i <= 10; i++)
        {
            _host.PointerMove(at + new Vector2(0f, 20f * i));
            _host.Step();
        }
        _host.PointerUp();
        _host.Step();
        Assert.Empty(_host.audio.played);
        Assert.True(_view.content.anchoredPosition.y > before + 100f, "the drag did not scroll the grid");
    }

    [Fact]
    public void The_wheel_scrolls_and_the_section_buttons_jump()
    {
        Vector2 middle = new(640f, 360f);
        _host.Scroll(middle, -3f);
        Assert.True(_view.content!.anchoredPosition.y > 200f, "three notches down moved the grid " + _view.content.anchoredPosition.y);

        var jump = GameObject.Find("Jump " + GalleryCatalog.CharactersTitle)!;
        _host.Tap(jump.GetComponent<RectTransform>()!.screenRect.center);
        int characters = _view.sections.FindIndex(s => s.title == GalleryCatalog.CharactersTitle);
        // The jump stops TitleGap above the section's top so its title shows, and SectionAt must
        // already count that position as the section.
        Assert.Equal(characters, _view.SectionAt(_view.content.anchoredPosition.y));
        Assert.Equal(_view.layout!.sectionTops[characters] - GalleryView.TitleGap, _view.content.anchoredPosition.y, 1f);
    }

    [Fact]
    public void Only_the_rows_near_the_view_are_made_and_switched_on()
    {
        var layout = _view.layout!;
        Assert.True(layout.rows.Count > 60, "expected a long gallery, got " + layout.rows.Count + " rows");
        // Against more than 60 rows in the layout, under 15 made shows that rows are built on
        // demand.
        Assert.True(_view.builtRows < 15, _view.builtRows + " rows made before scrolling");

        _view.JumpTo(GalleryCatalog.CharactersTitle);
        // Drawing is switched on for the coming frame so that the stage has drawn tiles to count.
        _host.render = true;
        _host.Step();
        Assert.True(_view.shownRows < 12, _view.shownRows + " rows on at once");
        Assert.False(layout.rows[1].go!.activeSelf, "the first row stayed on after jumping away");
        int drawn = _view.stage!.drawnTiles;
        // Between one and four full rows of dolls: fewer means the section is not drawn, more
        // means rows out of sight are.
        Assert.InRange(drawn, GalleryLayout.DollsPerRow, 4 * GalleryLayout.DollsPerRow);
        // Dolls whose rows are off keep still: nothing ticks them.
        Assert.True(_view.stage.tileCount <= _view.shownRows * GalleryLayout.DollsPerRow);
    }

    [Fact]
    public void A_run_of_numbered_effect_frames_plays_in_one_tile()
    {
        var runs = AllTiles().Where(t => t.item!.kind == GalleryItemKind.Flipbook).ToList();
        Assert.NotEmpty(runs);
        foreach (var t in runs)
        {
            Assert.True(t.item!.frames.Length >= 2);
            // The key's last character is cut off and the frame number put in its place, so frame
            // 2 is looked up under the same prefix ending in 2. Frames therefore count from 0
            // without a gap.
            for (int i = 0; i < t.item.frames.Length; i++)
                Assert.Same(Resources.Load<Sprite>(t.item.key[..^1] + i), t.item.frames[i]);
        }
        var tile = Shown(runs[0].item!.key);
        var book = tile.GetComponentInChildren<GalleryFlipbook>()!;
        // A set keeps each picture once, so its size equals the frame count only if the 60 steps
        // got through the whole run.
        var seen = new HashSet<Sprite>();
        for (int i = 0; i < 60; i++)
        {
            _host.Step();
            seen.Add(book.image!.sprite!);
        }
        Assert.Equal(book.frames.Length, seen.Count);
    }

    [Fact]
    public void A_clip_that_plays_once_starts_over_and_a_kick_stays_a_kick()
    {
        var die = Shown(ZOMBIE.zombie_1 + "/die").GetComponentInChildren<DollTile>()!;
        // A restart comes after the clip's length plus the hold; the extra 0.2 seconds carries the
        // run past that point.
        _host.RunForRealtime(die.clip!.length + DollTile.Hold + 0.2f);
        Assert.True(die.restarts >= 1, "the death never started over");
        // Below 1 the clip is partway through again, not standing on its last frame.
        Assert.True(die.animator!.normalizedTime < 1f);

        // The hand's own animator settles a kick back to idle; the tile keeps showing the kick.
        var kick = Shown("hand " + WEAPON.ak47 + "/shake").GetComponentInChildren<DollTile>()!;
        // The state is checked on each of the 120 frames, so even a single frame of idle fails.
        for (int i = 0; i < 120; i++)
        {
            _host.Step();
            Assert.Equal("shake", kick.animator!.currentStateName);
        }
        Assert.True(kick.restarts >= 1);
    }
}
