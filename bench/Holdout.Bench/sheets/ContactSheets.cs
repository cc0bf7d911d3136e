/*
 * Run stores the output directory in s_dir, registers the game and then runs its steps one after
 * another, each writing its own text or PNG output. The drawing methods here share one path:
 * CastLibrary supplies a rig, Image renders its part art once into s_images, a motion samples a
 * clip into a Pose, and SheetCanvas composites the result and saves it. The measuring methods
 * write text instead and time the art or animation code directly, bypassing s_images. Run has to
 * come first, because these methods return without output while s_dir is unset.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Bench.Sheets;

/// <summary>
/// sheets DIR: contact sheets of the cast written into DIR so the art can be looked at
/// (zombies, the soldier, heads, pieces, hands, gear, a battle mock-up, the UI kit and two
/// mock screens of it), with the atlas build
/// time, the costliest parts and the cost of a crowd; $HOLDOUT_SHEET_PPU zooms,
/// $HOLDOUT_SHEET_ONLY picks rows, $HOLDOUT_SHEET_COLS trims, $HOLDOUT_SHEET_CYCLE shows one clip.
/// </summary>
public class ContactSheets
{
    /// <summary>
    /// Null until Run sets it; Dir turns null or empty into "write nothing".
    /// </summary>
    static string? s_dir;

    /// <summary>
    /// Returns 0 once the steps have all finished. An exception from a step is not caught here, so
    /// the later steps do not run, while files already written stay on disk.
    /// </summary>
    public static int Run(string _dir)
    {
        s_dir = _dir;
        GameBoot.Register(withSounds: false);
        var sheets = new ContactSheets();
        var steps = new (string name, Action write)[]
        {
            ("build time", sheets.WriteBuildTime), ("costliest parts", sheets.WriteCostliestParts), ("crowd cost", sheets.WriteCrowdCost),
            ("names", sheets.WriteNameList), ("zombies", sheets.WriteZombieSheet), ("soldier", sheets.WriteSoldierSheet),
            ("battle", sheets.WriteBattleScene), ("heads", sheets.WriteHeadSheet), ("pieces", sheets.WritePiecesSheet),
            ("hands", sheets.WriteHandsSheet), ("gear", sheets.WriteGearSheet), ("ui kit", () => UiSheets.Write(_dir)),
        };
        foreach (var (name, write) in steps)
        {
            // The name is printed after the write returns, so the last name on the console is the
            // last step that finished.
            write();
            Console.WriteLine("sheets: " + name);
        }
        Console.WriteLine("sheets: written to " + Path.GetFullPath(_dir));
        return 0;
    }

    /// <summary>
    /// Pixels per unit at which part art is rendered. The same value must go to DrawRig as artPpu,
    /// because Blit uses it to turn image pixels back into rig units; a mismatch would draw parts
    /// at the wrong size.
    /// </summary>
    const float ArtPpu = CastLibrary.ArtPpu;
    /// <summary>
    /// Rendered pictures shared by the sheets, keyed by the art object. Entries are not removed, so
    /// a part that appears on several sheets is rendered once.
    /// </summary>
    static readonly Dictionary<PartArt, PartImage> s_images = new();

    static PartImage Image(PartArt art)
    {
        // The lock is held through Render, so two threads cannot render the same art twice or
        // change the dictionary at once; the price is that renders run one at a time.
        lock (s_images)
        {
            if (!s_images.TryGetValue(art, out var img)) s_images[art] = img = art.Render(ArtPpu);
            return img;
        }
    }

    /// <summary>
    /// Builds a new dictionary per call, so callers can swap a hat or remove an arm without
    /// touching s_images. Parts without art get no entry: DrawRig skips drawing them but still uses
    /// their transforms for their children.
    /// </summary>
    static Dictionary<PartDef, PartImage> Images(RigDef rig)
    {
        var d = new Dictionary<PartDef, PartImage>();
        foreach (var p in rig.parts) if (p.art != null) d[p] = Image(p.art);
        return d;
    }

    /// <summary>
    /// Creates the directory on demand, which does nothing if it already exists, so each step can
    /// be called without preparation beyond s_dir.
    /// </summary>
    static string? Dir()
    {
        string? dir = s_dir;
        if (string.IsNullOrEmpty(dir)) return null;
        Directory.CreateDirectory(dir);
        return dir;
    }

    /// <summary>
    /// The fallback is written and read back with the invariant culture, so 48.5 survives on a
    /// machine that uses a decimal comma. Text that is not a number throws.
    /// </summary>
    static float Ppu(float fallback) => float.Parse(Environment.GetEnvironmentVariable("HOLDOUT_SHEET_PPU") ?? fallback.ToString(System.Globalization.CultureInfo.InvariantCulture), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Picks the clip and phase for each column. A clip named in the variable wins over the family
    /// and gives eight phases 0.125 apart, 0 to 0.875; the name must match a ClipKind exactly, case
    /// included, or Enum.Parse throws. Otherwise both family sets also hold eight poses, which
    /// matches the default column count.
    /// </summary>
    static (ClipKind, float)[] ClipsFor(CastFamily f) => Environment.GetEnvironmentVariable("HOLDOUT_SHEET_CYCLE") is string c
        ? new[] { (Enum.Parse<ClipKind>(c), 0f), (Enum.Parse<ClipKind>(c), 0.125f), (Enum.Parse<ClipKind>(c), 0.25f), (Enum.Parse<ClipKind>(c), 0.375f), (Enum.Parse<ClipKind>(c), 0.5f), (Enum.Parse<ClipKind>(c), 0.625f), (Enum.Parse<ClipKind>(c), 0.75f), (Enum.Parse<ClipKind>(c), 0.875f) }
        : f switch
    {
        CastFamily.BossBrute or CastFamily.BossFrog => new[] { (ClipKind.Move, 0f), (ClipKind.Move, 0.3f), (ClipKind.Move, 0.55f), (ClipKind.Idle, 0.25f), (ClipKind.Attack, 0.35f), (ClipKind.Attack, 0.55f), (ClipKind.Hit, 0.4f), (ClipKind.Die, 0.6f) },
        _ => new[] { (ClipKind.Move, 0f), (ClipKind.Move, 0.25f), (ClipKind.Move, 0.5f), (ClipKind.Attack, 0.35f), (ClipKind.Attack, 0.5f), (ClipKind.Hit, 0.4f), (ClipKind.Die, 0.45f), (ClipKind.Die, 0.8f) },
    };

    public void WriteBuildTime()
    {
        var dir = Dir();
        if (dir == null) return;
        var lib = new Holdout.Game.Art.ArtLibrary();
        // Times AddTo alone; the build time in the report comes from the library's own
        // BuildMilliseconds.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        CastLibrary.AddTo(lib);
        double add = clock.Elapsed.TotalMilliseconds;
        // Passes true only while HOLDOUT_SERIAL is unset; setting it to any text, even 0, passes
        // false.
        lib.Build(Environment.GetEnvironmentVariable("HOLDOUT_SERIAL") == null);
        // The cpu figure covers the whole process since it started and sums its threads, so it can
        // be larger than add and build together.
        File.WriteAllText(Path.Combine(dir, "buildtime.txt"), $"add {add:0} ms, build {lib.BuildMilliseconds:0} ms, entries {lib.Entries.Count}, pages {lib.Pages.Count}, cpu {System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime.TotalMilliseconds:0}");
    }

    public void WriteCostliestParts()
    {
        var dir = Dir();
        if (dir == null) return;
        // Collects art per rig part without removing duplicates, so art used by two parts is timed
        // and totalled twice.
        var arts = new List<PartArt>();
        foreach (ZOMBIE z in Enum.GetValues<ZOMBIE>()) foreach (var p in CastLibrary.Zombie(z).parts) if (p.art != null) arts.Add(p.art);
        foreach (var p in CastLibrary.Soldier().parts) if (p.art != null) arts.Add(p.art);
        foreach (WEAPON w in Enum.GetValues<WEAPON>()) foreach (var p in CastLibrary.Hand(w).parts) if (p.art != null) arts.Add(p.art);
        // One untimed render first, so that one-off start-up costs such as JIT compilation do not
        // land on the first measured part.
        arts[0].Render(ArtPpu);
        var times = new List<(double ms, string name, int px)>();
        double total = 0;
        foreach (var a in arts)
        {
            var sw = System.Diagnostics.Stopwatch.StartNew();
            // Measures and paints directly instead of calling Image, so a cached picture cannot
            // make a part look free. The time includes allocating the buffer of four floats per
            // pixel.
            a.Measure(ArtPpu, out int w, out int h, out _);
            a.PaintInto(new float[w * h * 4], ArtPpu);
            double ms = sw.Elapsed.TotalMilliseconds;
            total += ms;
            times.Add((ms, a.name, w * h));
        }
        // Comparing y with x sorts slowest first, which the top 25 below relies on.
        times.Sort((x, y) => y.ms.CompareTo(x.ms));
        var frog = CastLibrary.Zombie(ZOMBIE.boss_frog).parts[0].art!;
        var per = new System.Text.StringBuilder();
        foreach (var layer in frog.layers)
        {
            // Each layer of the frog's first part is wrapped in an art of its own, to show which
            // layer the time goes to.
            var single = new PartArt("x");
            single.layers.Add(layer);
            // The layer object still belongs to the frog art, so its clip is only lifted for the
            // timing and put back afterwards; otherwise that art would stay unclipped.
            var clipSave = layer.clip;
            layer.clip = null;
            var sw2 = System.Diagnostics.Stopwatch.StartNew();
            single.Measure(ArtPpu, out int w2, out int h2, out _);
            single.PaintInto(new float[w2 * h2 * 4], ArtPpu);
            per.AppendLine($"{sw2.Elapsed.TotalMilliseconds:0.0} ms {w2}x{h2} shapes {layer.shapes.Count}");
            layer.clip = clipSave;
        }
        File.WriteAllText(Path.Combine(dir, "frog.txt"), per.ToString());
        var sb = new System.Text.StringBuilder();
        sb.AppendLine($"total {total:0} ms over {arts.Count}");
        for (int i = 0; i < 25; i++) sb.AppendLine($"{times[i].ms:0.0} {times[i].name} {times[i].px}");
        File.WriteAllText(Path.Combine(dir, "costs.txt"), sb.ToString());
    }

    public void WriteCrowdCost()
    {
        var dir = Dir();
        if (dir == null) return;
        using var host = new Holdout.Engine.Backends.Headless.HeadlessHost();
        var animators = new List<Animator>();
        // Cycles through enum values 0 to 10. With 300 dolls, values 0 to 2 get 28 each and the
        // others 27, so the average is close to an even mix.
        for (int i = 0; i < 300; i++) { var a = CastFactory.BuildZombie((ZOMBIE)(i % 11)).GetComponent<Animator>()!; a.Play("move"); animators.Add(a); }
        // Sixty untimed frames, about one second of animation, let the code and clips settle
        // before the clock starts.
        for (int f = 0; f < 60; f++) foreach (var a in animators) a.Tick(0.016f, 0.016f);
        var sw = System.Diagnostics.Stopwatch.StartNew();
        for (int f = 0; f < 600; f++) foreach (var a in animators) a.Tick(0.016f, 0.016f);
        // Divides by the 600 frames, not by the dolls: 90 ms in total would read 0.150 ms to pose
        // the whole crowd once.
        File.WriteAllText(Path.Combine(dir, "crowd.txt"), $"300 dolls: {sw.Elapsed.TotalMilliseconds / 600:0.000} ms a frame to pose");
    }

    public void WriteNameList()
    {
        var dir = Dir();
        if (dir == null) return;
        var sb = new System.Text.StringBuilder();
        // Adds one line per rig to sb; a star after a part name marks a part that has no art of
        // its own.
        void Rig(RigDef r)
        {
            var parts = new List<string>();
            foreach (var p in r.parts) parts.Add(p.name + (p.art == null ? "*" : ""));
            var clips = new List<string>();
            foreach (var c in CastLibrary.Clips(r).clips) clips.Add(c.clip.name);
            sb.AppendLine($"{r.name} [{r.family}] parts: {string.Join(", ", parts)} | clips: {string.Join(", ", clips)}");
        }
        foreach (ZOMBIE z in Enum.GetValues<ZOMBIE>()) Rig(CastLibrary.Zombie(z));
        Rig(CastLibrary.Soldier());
        foreach (WEAPON w in Enum.GetValues<WEAPON>()) Rig(CastLibrary.Hand(w));
        File.WriteAllText(Path.Combine(dir, "names.txt"), sb.ToString());
    }

    public void WriteZombieSheet()
    {
        var dir = Dir();
        if (dir == null) return;
        var kinds = new List<ZOMBIE>(Enum.GetValues<ZOMBIE>());
        string? only = Environment.GetEnvironmentVariable("HOLDOUT_SHEET_ONLY");
        // Takes enum numbers, not names, separated by commas. Order and repeats are kept, so
        // "3,0,3" gives three rows, and text that is not a number throws.
        if (!string.IsNullOrEmpty(only)) { kinds.Clear(); foreach (var s in only.Split(',')) kinds.Add((ZOMBIE)int.Parse(s)); }
        // Fewer than eight columns trims the poses; more only widens the sheet, because the draw
        // loop stops at the number of clips.
        int cols = int.Parse(Environment.GetEnvironmentVariable("HOLDOUT_SHEET_COLS") ?? "8");
        float ppu = Ppu(48f), cell = 3.2f * ppu;
        var heights = new float[kinds.Count];
        float total = 0f;
        // Relies on enum order: values from boss_mug up get the tall row. At 48 pixels per unit
        // that is 220.8 pixels against 139.2.
        for (int i = 0; i < kinds.Count; i++) { heights[i] = kinds[i] >= ZOMBIE.boss_mug ? 4.6f * ppu : 2.9f * ppu; total += heights[i]; }
        var sheet = new SheetCanvas((int)(cell * cols), (int)total + 10, 0x8C9A7A);
        float y = 0f;
        for (int r = 0; r < kinds.Count; r++)
        {
            var rig = CastLibrary.Zombie(kinds[r]);
            var imgs = Images(rig);
            var pose = new Pose(rig.parts.Count);
            var motion = CastMotion.For(rig.family);
            var clips = ClipsFor(rig.family);
            // Moves y to the bottom edge of this row before drawing, since DrawRig wants the feet.
            // They stand a quarter unit above it: 139.2 - 12 = 127.2 for a first row of normal
            // height.
            y += heights[r];
            for (int c = 0; c < Math.Min(cols, clips.Length); c++)
            {
                // The pose is reused along the row, so it is reset to keep one clip's values from
                // leaking into the next.
                pose.Reset();
                motion.Sample(clips[c].Item1, rig, clips[c].Item2, pose);
                float width = kinds[r] >= ZOMBIE.boss_mug ? 1.35f : 1f;
                // Bosses are drawn at 1.1 / 1.35, about 0.81 of the normal scale, or 39 pixels per
                // unit instead of 48, to take less of the cell's width.
                sheet.DrawRig(rig, imgs, pose, c * cell + cell * 0.5f, y - 0.25f * ppu, ppu / width * (kinds[r] >= ZOMBIE.boss_mug ? 1.1f : 1f), ArtPpu);
            }
        }
        sheet.Save(Path.Combine(dir, "zombies.png"));
    }

    public void WriteSoldierSheet()
    {
        var dir = Dir();
        if (dir == null) return;
        float ppu = Ppu(64f), cell = 3.2f * ppu;
        var soldier = CastLibrary.Soldier();
        var imgs = Images(soldier);
        var weapons = Enum.GetValues<WEAPON>();
        var sheet = new SheetCanvas((int)(cell * 5), (int)(cell * 3.2f), 0x8C9A7A);
        var pose = new Pose(soldier.parts.Count);
        float bodyScale = soldier.parts[SoldierBone.Body].restScale;
        // Shoulder position in rig units measured from the feet: the body joint plus the hand
        // offset at the body's scale. It is taken from the rest pose, before a clip moves the
        // body.
        float shoulderX = soldier.parts[SoldierBone.Body].joint.x + SoldierRig.HandPosition.x * bodyScale;
        float shoulderY = soldier.parts[SoldierBone.Body].joint.y + SoldierRig.HandPosition.y * bodyScale;
        for (int i = 0; i < weapons.Length; i++)
        {
            float ox = (i % 5) * cell + cell * 0.3f, oy = (i / 5 + 1) * cell;
            pose.Reset();
            // Aim repeats every three weapons and the clip every two, so six neighbouring weapons
            // show six combinations. It is set before Sample so the motion can read it.
            pose.aim = i % 3 == 0 ? 0f : (i % 3 == 1 ? 20f : -15f);
            SoldierMotion.Instance.Sample(i % 2 == 0 ? ClipKind.Idle : ClipKind.Move, soldier, 0.3f, pose);
            // Works on a copy, because the throw drawn at the end still needs the throwing arm in
            // imgs.
            var without = new Dictionary<PartDef, PartImage>(imgs);
            foreach (int t in new[] { SoldierBone.ThrowArmUpper, SoldierBone.ThrowArmLower, SoldierBone.ThrowHand }) without.Remove(soldier.parts[t]);
            sheet.DrawRig(soldier, without, pose, ox, oy, ppu, ArtPpu);
            var hand = CastLibrary.Hand(weapons[i]);
            var hp = new Pose(hand.parts.Count);
            HandMotion.Instance.Sample(i >= 5 ? ClipKind.Shake : ClipKind.Idle, hand, 0.2f, hp);
            // Turns the whole hand rig through its root by the soldier's aim. It is added after
            // sampling, so the clip's own root rotation is kept.
            hp.rot[0] += pose.aim;
            // The shoulder height is subtracted because sheet y runs downwards. Passing bodyScale
            // as the root scale keeps the weapon in proportion to the body.
            sheet.DrawRig(hand, Images(hand), hp, ox + shoulderX * ppu, oy - shoulderY * ppu, ppu, ArtPpu, bodyScale);
        }
        // A throw, mid-swing.
        pose.Reset();
        SoldierMotion.Instance.Sample(ClipKind.Idle, soldier, 0f, pose);
        // Set after Sample, so these angles replace whatever the idle clip left on the throwing
        // arm.
        pose.rot[SoldierBone.ThrowArmUpper] = 150f;
        pose.rot[SoldierBone.ThrowArmLower] = 20f;
        sheet.DrawRig(soldier, imgs, pose, cell * 0.3f, cell * 3.05f, ppu, ArtPpu);
        sheet.Save(Path.Combine(dir, "soldier.png"));
    }

    public void WriteBattleScene()
    {
        var dir = Dir();
        if (dir == null) return;
        const float ppu = 64f;
        var sheet = new SheetCanvas(1280, 720, 0x7E8C66);
        // World (0, 0) is the centre of the sheet and world y points up: the soldier at (-6.8,
        // 0.2) lands at pixel (204.8, 347.2).
        float Sx(float x) => 640f + x * ppu;
        float Sy(float y) => 360f - y * ppu;
        // The fixed seed repeats the same crowd on each run. Values are drawn in sequence, so
        // adding or removing one NextDouble call moves the zombies that follow.
        var rnd = new System.Random(3);
        var crowd = new List<(ZOMBIE kind, float x, float y, ClipKind clip, float t)>();
        var kinds = Enum.GetValues<ZOMBIE>();
        for (int i = 0; i < 16; i++)
        {
            var k = kinds[i % 11];
            float x = -3.5f + (float)rnd.NextDouble() * 12.5f, y = -4.7f + (float)rnd.NextDouble() * 7f;
            // These two kinds are kept in a narrower band, y from -2 to 1 instead of -4.7 to 2.3.
            // The extra draw replaces the first y.
            if (k == ZOMBIE.ruoi || k == ZOMBIE.muoi) y = -2f + (float)rnd.NextDouble() * 3f;
            crowd.Add((k, x, y, x < -2.5f ? ClipKind.Attack : ClipKind.Move, (float)rnd.NextDouble()));
        }
        crowd.Add((ZOMBIE.boss_frog, 6.5f, -2.5f, ClipKind.Idle, 0.3f));
        // Highest y first, so figures further down the sheet are painted later and cover those
        // behind them.
        crowd.Sort((a, b) => b.y.CompareTo(a.y));
        var soldier = CastLibrary.Soldier();
        var spose = new Pose(soldier.parts.Count);
        bool soldierDrawn = false;
        foreach (var c in crowd)
        {
            // Slots the soldier into the same back-to-front order, just before the first figure
            // below y 0.2. The frog at y -2.5 guarantees that this happens.
            if (!soldierDrawn && c.y < 0.2f)
            {
                soldierDrawn = true;
                var imgs = Images(soldier);
                foreach (int t in new[] { SoldierBone.ThrowArmUpper, SoldierBone.ThrowArmLower, SoldierBone.ThrowHand }) imgs.Remove(soldier.parts[t]);
                spose.aim = 8f;
                SoldierMotion.Instance.Sample(ClipKind.Idle, soldier, 0.2f, spose);
                sheet.DrawRig(soldier, imgs, spose, Sx(-6.8f), Sy(0.2f), ppu, ArtPpu);
                var hand = CastLibrary.Hand(WEAPON.ak47);
                var hp = new Pose(hand.parts.Count);
                // Must equal spose.aim above, or the weapon would point away from where the
                // soldier aims.
                hp.rot[0] = 8f;
                float bs = soldier.parts[SoldierBone.Body].restScale;
                var b = soldier.parts[SoldierBone.Body].joint + SoldierRig.HandPosition * bs;
                sheet.DrawRig(hand, Images(hand), hp, Sx(-6.8f + b.x), Sy(0.2f + b.y), ppu, ArtPpu, bs);
            }
            var rig = CastLibrary.Zombie(c.kind);
            var pose = new Pose(rig.parts.Count);
            CastMotion.For(rig.family).Sample(c.clip, rig, c.t, pose);
            var im = Images(rig);
            // A negative slot means the rig has no place for that item. Assigning to the slot's
            // part swaps the picture only, so the item follows the pose of that part.
            if (rig.hatSlot >= 0 && c.x > 3f) im[rig.parts[rig.hatSlot]] = Image(GearArt.Art(rig.family == CastFamily.Dog ? "Hat_MuThep" : "Hat_MuBaoHiem")!);
            if (rig.weaponSlot >= 0 && c.y < -2f) im[rig.parts[rig.weaponSlot]] = Image(GearArt.Art("Weapon_ChuyGo")!);
            sheet.DrawRig(rig, im, pose, Sx(c.x), Sy(c.y), ppu, ArtPpu);
        }
        sheet.Save(Path.Combine(dir, "battle.png"));
    }

    public void WriteHeadSheet()
    {
        var dir = Dir();
        if (dir == null) return;
        const float ppu = 300f;
        var sheet = new SheetCanvas(1500, 560, 0x8C9A7A);
        for (int i = 0; i < 6; i++)
        {
            var rig = CastLibrary.Zombie((ZOMBIE)i);
            var imgs = new Dictionary<PartDef, PartImage>();
            // Only these three parts get pictures; the rest of the body is left undrawn but still
            // carries the head.
            foreach (int part in new[] { HumanBone.Head, HumanBone.Jaw, HumanBone.Torso }) imgs[rig.parts[part]] = Image(rig.parts[part].art!);
            var pose = new Pose(rig.parts.Count);
            // Height of the head joint above the feet, summed down the chain; this holds while the
            // parents are unrotated and at scale 1.
            float neck = rig.parts[HumanBone.Root].joint.y + rig.parts[HumanBone.Torso].joint.y + rig.parts[HumanBone.Head].joint.y;
            // Pushes the feet down by the neck height, so heads line up whatever the body size.
            // The terms cancel to put the head joint at y 145 in the first row and 425 in the
            // second.
            sheet.DrawRig(rig, imgs, pose, 125f + (i % 3) * 500f, (i / 3) * 280f + 250f + (neck - 0.05f) * ppu - 0.5f * ppu + 60f, ppu, ArtPpu);
        }
        sheet.Save(Path.Combine(dir, "heads.png"));
    }

    public void WritePiecesSheet()
    {
        var dir = Dir();
        if (dir == null) return;
        const float ppu = 200f;
        var list = GearArt.All();
        var sheet = new SheetCanvas(1600, 720, 0x8C9A7A);
        // A single root part lets loose pieces go through DrawRig; only the picture assigned to
        // that part changes per turn.
        var rig = new RigDef("piece", CastFamily.Hand) { shadowWidth = 0f };
        rig.Add("p", -1, 0f, 0f, 0f);
        var pose = new Pose(1);
        for (int i = 0; i < list.Count; i++)
        {
            var imgs = new Dictionary<PartDef, PartImage> { [rig.parts[0]] = Image(list[i].art) };
            // Six pieces to a row: index 7 goes to column 1, row 1, at pixel (390, 530).
            sheet.DrawRig(rig, imgs, pose, 130f + (i % 6) * 260f, 200f + (i / 6) * 330f, ppu, ArtPpu);
        }
        sheet.Save(Path.Combine(dir, "pieces.png"));
    }

    public void WriteHandsSheet()
    {
        var dir = Dir();
        if (dir == null) return;
        const float ppu = 160f;
        var sheet = new SheetCanvas(1700, 720, 0x8C9A7A);
        var weapons = Enum.GetValues<WEAPON>();
        for (int i = 0; i < weapons.Length; i++)
        {
            var hand = CastLibrary.Hand(weapons[i]);
            // No motion is sampled, so each hand is shown in its rest pose.
            var pose = new Pose(hand.parts.Count);
            sheet.DrawRig(hand, Images(hand), pose, 60f + (i % 5) * 330f, 150f + (i / 5) * 330f, ppu, ArtPpu);
        }
        sheet.Save(Path.Combine(dir, "hands.png"));
    }

    public void WriteGearSheet()
    {
        var dir = Dir();
        if (dir == null) return;
        float ppu = Ppu(64f), cell = 2.6f * ppu;
        // The hat, weapon and shield arrays are read with the same column index and must stay
        // equally long; column 4, for example, pairs Hat_MatNaGo with no weapon and shield_wood.
        var hats = new[] { HAT_OF_ZOMBIE.Hat_Ong, HAT_OF_ZOMBIE.Hat_MuBaoHiem, HAT_OF_ZOMBIE.Hat_MuThep, HAT_OF_ZOMBIE.Hat_MuPhot, HAT_OF_ZOMBIE.Hat_MatNaGo, HAT_OF_ZOMBIE.Hat_Viking };
        var weapons = new[] { WEAPON_OF_ZOMBIE.weapon_GayGo, WEAPON_OF_ZOMBIE.Weapon_ChuyThep, WEAPON_OF_ZOMBIE.Weapon_ChuyGo, WEAPON_OF_ZOMBIE.Weapon_Cole, WEAPON_OF_ZOMBIE.NO_WEAPON, WEAPON_OF_ZOMBIE.weapon_GayGo };
        var shields = new[] { SHIELD_OF_ZOMBIE.NO_SHIELD, SHIELD_OF_ZOMBIE.shield_wood, SHIELD_OF_ZOMBIE.NO_SHIELD, SHIELD_OF_ZOMBIE.shield_steel, SHIELD_OF_ZOMBIE.shield_wood, SHIELD_OF_ZOMBIE.NO_SHIELD };
        var kinds = new[] { ZOMBIE.zombie_1, ZOMBIE.zombie_2, ZOMBIE.zombie_3, ZOMBIE.zombie_4, ZOMBIE.zombie_5, ZOMBIE.zombie_6 };
        var sheet = new SheetCanvas((int)(cell * 6), (int)(cell * 2.8f), 0x8C9A7A);
        for (int row = 0; row < 2; row++)
            for (int i = 0; i < 6; i++)
            {
                // The second row shifts the bodies by two, so each gear set is seen on another
                // zombie: column 5 holds zombie_6 and then zombie_2.
                var rig = CastLibrary.Zombie(kinds[(i + row * 2) % 6]);
                var imgs = Images(rig);
                // The enum member's name is the lookup key, so the enum and GearArt must agree on
                // spelling.
                imgs[rig.parts[rig.hatSlot]] = Image(GearArt.Art(hats[i].ToString())!);
                if (weapons[i] != WEAPON_OF_ZOMBIE.NO_WEAPON) imgs[rig.parts[rig.weaponSlot]] = Image(GearArt.Art(weapons[i].ToString())!);
                if (shields[i] != SHIELD_OF_ZOMBIE.NO_SHIELD) imgs[rig.parts[rig.shieldSlot]] = Image(GearArt.Art(shields[i].ToString())!);
                var pose = new Pose(rig.parts.Count);
                // Set before Sample, so a motion that reads it can raise the shield arm.
                pose.guard = shields[i] != SHIELD_OF_ZOMBIE.NO_SHIELD;
                CastMotion.For(rig.family).Sample(row == 0 ? ClipKind.Move : ClipKind.Attack, rig, row == 0 ? 0.2f : 0.4f, pose);
                sheet.DrawRig(rig, imgs, pose, i * cell + cell * 0.5f, (row + 1) * cell, ppu, ArtPpu);
            }
        var dog = CastLibrary.Zombie(ZOMBIE.dog);
        for (int i = 0; i < 6; i++)
        {
            var imgs = Images(dog);
            imgs[dog.parts[dog.hatSlot]] = Image(GearArt.Art(hats[i].ToString())!);
            var pose = new Pose(dog.parts.Count);
            // Steps the walk from phase 0 to 0.75 across the six hats, to show each at a different
            // point of the stride.
            DogMotion.Instance.Sample(ClipKind.Move, dog, i * 0.15f, pose);
            sheet.DrawRig(dog, imgs, pose, i * cell + cell * 0.5f, 2.7f * cell, ppu, ArtPpu);
        }
        sheet.Save(Path.Combine(dir, "gear.png"));
    }
}
