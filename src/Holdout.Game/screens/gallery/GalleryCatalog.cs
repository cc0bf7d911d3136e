/*
 * Builds the gallery's whole list of sections and items as plain data, read from the resources
 * registered at the time of the call. Build runs the three Add methods in turn, and each appends
 * to one shared list, so the order of the calls is the order of the sections. Sprite paths are
 * split into groups, runs of numbered frames in the effects group gain a flipbook item, and each
 * sprite section gets a box height from its pictures. Characters yield one item per clip, while
 * sounds and music go through one common loader. Sections left empty are dropped at the end.
 */
using System.Globalization;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Screens.Gallery;

/// <summary>
/// Everything the gallery shows, gathered from what is registered right now: every sprite
/// under "Sprites/" by group, one tile per character and clip, every clip under "Sounds/"
/// and every track under "Music/". Only data: tiles are built from it when scrolled to.
/// </summary>
public static class GalleryCatalog
{
    public const string CharactersTitle = "Characters";
    public const string SoundsTitle = "Sounds";
    public const string MusicTitle = "Music";

    /// <summary>Sprite groups in the order a browser expects them; others follow alphabetically.</summary>
    public static readonly string[] GroupOrder =
    {
        ArtNames.UI, ArtNames.Icons, ArtNames.Battlefield, ArtNames.Effects, ArtNames.Digits,
        ArtNames.Zombies, ArtNames.Soldier, ArtNames.Weapons, ArtNames.Gear,
    };

    /// <summary>
    /// AddSprites has to run first: its last step sets the box height of every section already in
    /// the list and would overwrite the fixed heights the other two choose.
    /// </summary>
    public static List<GallerySection> Build()
    {
        var sections = new List<GallerySection>();
        AddSprites(sections);
        AddCharacters(sections);
        AddSounds(sections);
        // Done before anyone counts or indexes the sections, since the layout gives even an empty
        // section a title row and the header gives it a button.
        sections.RemoveAll(s => s.items.Count == 0);
        return sections;
    }

    /// <summary>Every character of the cast with the clips its animator plays.</summary>
    public static List<GalleryCharacter> Characters()
    {
        var list = new List<GalleryCharacter>();
        foreach (ZOMBIE z in Enum.GetValues<ZOMBIE>())
        {
            var kind = z;
            // The character is passed as a function, so listing the cast makes no game object; one
            // is built only when a caller invokes build.
            list.Add(new GalleryCharacter(z.ToString(), () => CastFactory.BuildZombie(kind), ClipsOf(CastLibrary.Zombie(z))));
        }
        list.Add(new GalleryCharacter("soldier", CastFactory.BuildSoldier, ClipsOf(CastLibrary.Soldier())));
        foreach (WEAPON w in Enum.GetValues<WEAPON>())
        {
            var weapon = w;
            list.Add(new GalleryCharacter("hand " + w, () => CastFactory.BuildHandWeapon(weapon), ClipsOf(CastLibrary.Hand(w))));
        }
        return list;
    }

    static List<AnimationClip> ClipsOf(RigDef rig)
    {
        var clips = new List<AnimationClip>();
        foreach (var c in CastLibrary.Clips(rig).clips) clips.Add(c.clip);
        return clips;
    }

    static void AddSprites(List<GallerySection> sections)
    {
        // The atlas keeps its recipe order (related pictures side by side); anything registered beside it follows.
        var paths = new List<string>();
        // Shared by both passes below, so a path found in the atlas is not added again by the
        // resource listing. Only paths that load as a sprite are recorded.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        if (GameBoot.art is { } art)
            foreach (var e in art.Entries)
                if (Resources.Load<Sprite>(e.Path) != null && seen.Add(e.Path)) paths.Add(e.Path);
        foreach (var p in Resources.List(ArtNames.Root))
            if (Resources.Load<Sprite>(p) != null && seen.Add(p)) paths.Add(p);

        var byGroup = new Dictionary<string, GallerySection>(StringComparer.Ordinal);
        var rigs = RigNames();
        foreach (var path in paths)
        {
            // With the root cut off, "a/b/c_1" gives group "a" and name "b/c_1": only the first
            // slash splits. A path with no slash goes to "Other" under its full name.
            string rest = path.Substring(ArtNames.Root.Length);
            int slash = rest.IndexOf('/');
            string group = slash > 0 ? rest.Substring(0, slash) : "Other";
            string name = slash > 0 ? rest.Substring(slash + 1) : rest;
            if (!byGroup.TryGetValue(group, out var section)) byGroup[group] = section = new GallerySection(group);
            var sprite = Resources.Load<Sprite>(path)!;
            section.items.Add(new GalleryItem(GalleryItemKind.Sprite, path, name)
            {
                sprite = sprite,
                detail = ((int)sprite.rect.width).ToString(CultureInfo.InvariantCulture) + "x" + ((int)sprite.rect.height).ToString(CultureInfo.InvariantCulture),
                group = RigOf(name, rigs),
            });
        }
        // Has to happen while the group can still be looked up, because the loop below takes the
        // known groups out of the dictionary.
        if (byGroup.TryGetValue(ArtNames.Effects, out var effects)) AddFlipbooks(effects);
        // Remove both fetches a group and takes it out, so what stays in the dictionary is exactly
        // the groups GroupOrder does not name.
        foreach (var g in GroupOrder)
            if (byGroup.Remove(g, out var s)) sections.Add(s);
        var rest2 = new List<string>(byGroup.Keys);
        rest2.Sort(StringComparer.Ordinal);
        foreach (var g in rest2) sections.Add(byGroup[g]);
        foreach (var s in sections) s.boxHeight = BoxHeightFor(s);
    }

    /// <summary>
    /// Puts a playing tile in front of every run of numbered frames (explosion_0, explosion_1,
    /// ...) and keeps the run together on a row.
    /// </summary>
    static void AddFlipbooks(GallerySection section)
    {
        var items = section.items;
        for (int i = 0; i < items.Count; i++)
        {
            // A run can only start at number 0; a run whose first frame is numbered 1 gets no
            // playing tile.
            if (!Numbered(items[i].label, out string stem, out int first) || first != 0) continue;
            // The number expected at end is its distance from i, so a gap, a repeat or another
            // stem ends the run. The frames must already be neighbours in counting order.
            int end = i + 1;
            while (end < items.Count && Numbered(items[end].label, out string s2, out int n) && s2 == stem && n == end - i) end++;
            // A lone frame 0 is left as an ordinary sprite.
            if (end - i < 2) continue;
            var frames = new Sprite[end - i];
            for (int k = i; k < end; k++)
            {
                frames[k - i] = items[k].sprite!;
                items[k].group = stem;
            }
            // The label is the tail of the key, so cutting it off leaves the folder:
            // ".../explosion_0" becomes ".../explosion_#", which differs from the key of each
            // frame.
            string key = items[i].key.Substring(0, items[i].key.Length - items[i].label.Length) + stem + "_#";
            items.Insert(i, new GalleryItem(GalleryItemKind.Flipbook, key, stem)
            {
                sprite = frames[0],
                frames = frames,
                detail = frames.Length + " frames",
                group = stem,
            });
            // The insert moved everything up by one, so end is now the run's last frame and the
            // loop's own step goes past it. With frames at 4 to 6, end is 7, the frames move to 5
            // to 7 and the search resumes at 8.
            i = end;
        }
    }

    /// <summary>
    /// Splits "explosion_12" into "explosion" and 12. There must be text on both sides of the last
    /// underscore, and the right side must be digits only, without sign or spaces; a number too
    /// large for an int is refused as well.
    /// </summary>
    static bool Numbered(string name, out string stem, out int index)
    {
        stem = "";
        index = -1;
        int u = name.LastIndexOf('_');
        if (u <= 0 || u == name.Length - 1) return false;
        if (!int.TryParse(name.AsSpan(u + 1), NumberStyles.None, CultureInfo.InvariantCulture, out index)) return false;
        stem = name.Substring(0, u);
        return true;
    }

    /// <summary>Rig names, longest first, so "hand_ak47_x" finds its own rig before a shorter one.</summary>
    static List<string> RigNames()
    {
        var names = new List<string>();
        foreach (ZOMBIE z in Enum.GetValues<ZOMBIE>()) names.Add(CastLibrary.Zombie(z).name);
        names.Add(CastLibrary.Soldier().name);
        foreach (WEAPON w in Enum.GetValues<WEAPON>()) names.Add(CastLibrary.Hand(w).name);
        names.Sort((a, b) => b.Length.CompareTo(a.Length));
        return names;
    }

    /// <summary>
    /// The underscore after the rig name is required, so a rig does not claim a longer word that
    /// merely begins like it. Names without a rig share the empty group, and the layout lets them
    /// flow on together.
    /// </summary>
    static string RigOf(string name, List<string> rigs)
    {
        foreach (var r in rigs)
            if (name.Length > r.Length && name.StartsWith(r, StringComparison.Ordinal) && name[r.Length] == '_') return r;
        return "";
    }

    /// <summary>Big enough for most of the section's pictures at their own size, small enough to keep many on screen.</summary>
    static float BoxHeightFor(GallerySection s)
    {
        var heights = new List<float>(s.items.Count);
        foreach (var it in s.items) if (it.sprite != null) heights.Add(it.sprite.rect.height);
        if (heights.Count == 0) return 96f;
        heights.Sort();
        // For an even count this is the upper of the two middle values: heights 20, 40, 90 and 300
        // give 90, so one huge picture does not stretch every box.
        float median = heights[heights.Count / 2];
        float max = s.title == ArtNames.Battlefield ? 180f : 110f;
        return Mathf.Clamp(median, 56f, max);
    }

    /// <summary>
    /// All clips of a character share one GalleryCharacter, and with it the bounds measured for
    /// them. The group name lets the layout keep those tiles together.
    /// </summary>
    static void AddCharacters(List<GallerySection> sections)
    {
        var section = new GallerySection(CharactersTitle) { boxHeight = 150f };
        foreach (var ch in Characters())
            foreach (var clip in ch.clips)
                section.items.Add(new GalleryItem(GalleryItemKind.Doll, ch.name + "/" + clip.name, ch.name)
                {
                    character = ch,
                    clip = clip,
                    detail = clip.name + (clip.loop ? "" : " (once)"),
                    group = ch.name,
                });
        sections.Add(section);
    }

    static void AddSounds(List<GallerySection> sections)
    {
        var sounds = new GallerySection(SoundsTitle) { boxHeight = 40f };
        // The game's own order groups guns, growls and blasts; anything else registered follows.
        var order = new List<string>();
        foreach (var n in Enum.GetNames<TheSoundManager.SOUND>()) order.Add(SoundLibrary.SOUNDS_PATH + n);
        AddAudio(sounds, order, SoundLibrary.SOUNDS_PATH, GalleryItemKind.Sound);
        sections.Add(sounds);

        var music = new GallerySection(MusicTitle) { boxHeight = 40f };
        // The list can be reused because AddAudio copies it and keeps no reference.
        order.Clear();
        foreach (var n in MusicTracks.Names) order.Add(SoundLibrary.MUSIC_PATH + n);
        AddAudio(music, order, SoundLibrary.MUSIC_PATH, GalleryItemKind.Music);
        sections.Add(music);
    }

    /// <summary>
    /// Adds the clips named in order first, then whatever else is registered under prefix. Each
    /// path must begin with prefix, since its length is cut off to make the label.
    /// </summary>
    static void AddAudio(GallerySection section, List<string> order, string prefix, GalleryItemKind kind)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var paths = new List<string>(order);
        paths.AddRange(Resources.List(prefix));
        foreach (var p in paths)
        {
            var clip = Resources.Load<AudioClip>(p);
            // Names without a clip are skipped, and paths that the listing repeats keep their
            // earlier place.
            if (clip == null || !seen.Add(p)) continue;
            section.items.Add(new GalleryItem(kind, p, p.Substring(prefix.Length))
            {
                audio = clip,
                detail = clip.length.ToString("0.00", CultureInfo.InvariantCulture) + " s  " + GalleryWaveform.PeakDb(clip).ToString("0", CultureInfo.InvariantCulture) + " dB",
            });
        }
    }
}
