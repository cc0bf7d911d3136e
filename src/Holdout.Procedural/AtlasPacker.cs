/*
 * Place tries the open pages in order and adds a page only when none has room. TryPlace slides the
 * box along a page's skyline, the list of top edges of what is already placed, and picks the
 * lowest fit. Insert then raises the skyline over the chosen spot. Boxes are never moved or
 * removed, so coordinates handed out stay valid.
 */
namespace Holdout.Procedural;

/// <summary>
/// Skyline packer: places rectangles bottom-left-first on fixed-size pages, opening a new
/// page when nothing fits. Sizes passed in should already include any padding.
/// </summary>
public sealed class AtlasPacker
{
    public readonly int pageWidth, pageHeight;
    /// <summary>
    /// One skyline per page. Segments run left to right without gaps and together span the page
    /// width; TryPlace relies on this when it walks them.
    /// </summary>
    private readonly List<List<Segment>> pages = new();

    private struct Segment
    {
        public int x, y, w;
        public Segment(int x, int y, int w) { this.x = x; this.y = y; this.w = w; }
    }

    public AtlasPacker(int pageWidth, int pageHeight)
    {
        this.pageWidth = pageWidth;
        this.pageHeight = pageHeight;
    }

    public int PageCount => pages.Count;

    /// <summary>Finds a place for a w x h box; false if it can never fit a page.</summary>
    public bool Place(int w, int h, out int page, out int x, out int y)
    {
        page = x = y = 0;
        if (w > pageWidth || h > pageHeight || w <= 0 || h <= 0) return false;
        for (int p = 0; p < pages.Count; p++)
        {
            if (TryPlace(pages[p], w, h, out x, out y)) { page = p; return true; }
        }
        var fresh = new List<Segment> { new Segment(0, 0, pageWidth) };
        pages.Add(fresh);
        page = pages.Count - 1;
        // Cannot fail: the size was checked above and the page is empty.
        return TryPlace(fresh, w, h, out x, out y);
    }

    private bool TryPlace(List<Segment> sky, int w, int h, out int bx, out int by)
    {
        int bestIndex = -1, bestTop = int.MaxValue, bestWaste = int.MaxValue;
        bx = by = 0;
        for (int i = 0; i < sky.Count; i++)
        {
            int x = sky[i].x;
            // Segments are sorted by x, so later ones overrun too. This also keeps the inner walk
            // within the list.
            if (x + w > pageWidth) break;
            int y = 0, waste = 0, covered = 0, j = i;
            while (covered < w)
            {
                var s = sky[j];
                // The box rests on the highest segment below it. Rising from 0 to 10 after
                // covering 20 pixels adds 200 to the waste.
                if (s.y > y) { waste += (s.y - y) * covered; y = s.y; }
                else waste += (y - s.y) * Math.Min(s.w, w - covered);
                covered += s.w;
                j++;
            }
            if (y + h > pageHeight) continue;
            if (y + h < bestTop || (y + h == bestTop && waste < bestWaste))
            {
                bestTop = y + h;
                bestWaste = waste;
                bestIndex = i;
                bx = x;
                by = y;
            }
        }
        if (bestIndex < 0) return false;
        Insert(sky, bestIndex, bx, by + h, w);
        return true;
    }

    private static void Insert(List<Segment> sky, int index, int x, int top, int w)
    {
        sky.Insert(index, new Segment(x, top, w));
        int end = x + w;
        int i = index + 1;
        while (i < sky.Count && sky[i].x < end)
        {
            var s = sky[i];
            int sEnd = s.x + s.w;
            if (sEnd <= end) { sky.RemoveAt(i); continue; }
            // Only the part under the box goes: a 30 wide box at the left of a 100 wide segment
            // leaves 70 starting at x 30.
            sky[i] = new Segment(end, s.y, sEnd - end);
            break;
        }
        // Merge neighbours at the same height so the skyline stays short.
        for (int k = 0; k + 1 < sky.Count;)
        {
            if (sky[k].y == sky[k + 1].y) { sky[k] = new Segment(sky[k].x, sky[k].y, sky[k].w + sky[k + 1].w); sky.RemoveAt(k + 1); }
            else k++;
        }
    }
}
