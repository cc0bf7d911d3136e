/*
 * Draws one row for each rig and one column for each sampled moment of a motion clip, and saves
 * the grid as a single image. Each rig's art is rendered once, then the rig is posed and drawn
 * again for every column. Environment variables choose the folder, the rows, the number of columns
 * and the scale.
 */
using Holdout.Game.Content.Cast;

namespace Holdout.Game.Tests.Content.Cast;

/// <summary>
/// Writes contact sheets of the cast to $HOLDOUT_SHEETS (skipped when unset) so the art can be
/// looked at; it asserts nothing about taste.
/// </summary>
public class ContactSheets
{
    const float ArtPpu = 80f;

    [Fact]
    public void WriteSheets()
    {
        string? dir = Environment.GetEnvironmentVariable("HOLDOUT_SHEETS");
        if (string.IsNullOrEmpty(dir)) return;
        Directory.CreateDirectory(dir);
        var rigs = new List<RigDef>
        {
            WalkerKinds.Shambler(), WalkerKinds.Fatso(), WalkerKinds.Runner(), WalkerKinds.Worker(), WalkerKinds.Clerk(), WalkerKinds.Patient(), DogKind.Build(), SpiderKinds.Blue(), SpiderKinds.Yellow(), FlyerKinds.Fly(), FlyerKinds.Mosquito(),
        };
        string? only = Environment.GetEnvironmentVariable("HOLDOUT_SHEET_ONLY");
        if (!string.IsNullOrEmpty(only))
        {
            var keep = new List<RigDef>();
            // The numbers are zero-based positions in the list above, so "0,6" keeps the Shambler
            // and the dog, in that order. Inserting a rig shifts the later numbers.
            foreach (var part in only.Split(',')) keep.Add(rigs[int.Parse(part)]);
            rigs = keep;
        }
        var clips = new[] { (ClipKind.Move, 0f), (ClipKind.Move, 0.25f), (ClipKind.Move, 0.5f), (ClipKind.Attack, 0.35f), (ClipKind.Attack, 0.5f), (ClipKind.Hit, 0.4f), (ClipKind.Die, 0.45f), (ClipKind.Die, 0.8f) };
        // The default of 99 is above the eight clips, so no column is cut unless a smaller number
        // is given.
        int cols = int.Parse(Environment.GetEnvironmentVariable("HOLDOUT_SHEET_COLS") ?? "99");
        if (cols < clips.Length) clips = clips[..cols];
        // At the default 64 a cell is 192 pixels wide and a row 240 high, so eight clips need a
        // width of 1536.
        float ppu = float.Parse(Environment.GetEnvironmentVariable("HOLDOUT_SHEET_PPU") ?? "64"); float cell = 3f * ppu;
        var sheet = new SheetCanvas((int)(cell * clips.Length), (int)(cell * 1.25f * rigs.Count), 0x8C9A7A);
        for (int r = 0; r < rigs.Count; r++)
        {
            var rig = rigs[r];
            var imgs = new Dictionary<PartDef, PartImage>();
            foreach (var p in rig.parts) if (p.art != null) imgs[p] = p.art.Render(ArtPpu);
            var pose = new Pose(rig.parts.Count);
            var motion = CastMotion.For(rig.family);
            for (int c = 0; c < clips.Length; c++)
            {
                // One pose serves all columns of a row, so it is reset before each sample to keep
                // the last clip's values out.
                pose.Reset();
                motion.Sample(clips[c].Item1, rig, clips[c].Item2, pose);
                sheet.DrawRig(rig, imgs, pose, c * cell + cell * 0.5f, (r + 1) * cell * 1.25f - 20f, ppu, ArtPpu);
            }
        }
        sheet.Save(Path.Combine(dir, "walkers.png"));
    }
}
