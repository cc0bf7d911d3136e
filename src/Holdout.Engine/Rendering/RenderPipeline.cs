namespace Holdout.Engine;

/// <summary>One draw pass: each camera draws its visible renderers in order, then overlays.</summary>
public static class RenderPipeline
{
    private static readonly List<Renderer> s_visible = new(4096);
    private static readonly List<IOverlay> s_overlays = new(16);
    private static readonly RenderContext s_ctx = new();
    private static readonly RendererComparer s_comparer = new();
    // List.Sort(IComparer) wraps the comparer in a new delegate on every call; a cached one sorts without allocating
    private static readonly Comparison<Renderer> s_compare = s_comparer.Compare;

    private sealed class RendererComparer : IComparer<Renderer>
    {
        public int Compare(Renderer? a, Renderer? b)
        {
            int c = a!.sortingLayerID.CompareTo(b!.sortingLayerID);
            if (c != 0) return c;
            c = a.sortingOrder.CompareTo(b.sortingOrder);
            if (c != 0) return c;
            c = b.sortZ.CompareTo(a.sortZ); // higher z first: lower objects end up in front
            if (c != 0) return c;
            return a.registrationIndex.CompareTo(b.registrationIndex);
        }
    }

    public static void Render(IGraphicsDevice device)
    {
        s_ctx.device = device;
        var cams = Camera.all;
        Color clear = Color.black;
        for (int i = 0; i < cams.Count; i++)
            if (cams[i].isActiveAndEnabled && cams[i].clearColor) { clear = cams[i].backgroundColor; break; }
        device.BeginFrame(clear);

        for (int ci = 0; ci < cams.Count; ci++)
        {
            var cam = cams[ci];
            if (!cam.isActiveAndEnabled || cam.cullingMask == 0) continue;
            s_ctx.SetCamera(cam);
            Rect view = cam.worldRect;
            s_visible.Clear();
            var all = RenderRegistry.renderers;
            for (int i = 0; i < all.Count; i++)
            {
                var r = all[i];
                if (!r.isActiveAndEnabled) continue;
                if ((cam.cullingMask & (1 << r.gameObject.layer)) == 0) continue;
                Rect b = r.worldBounds;
                if (b.width > 0 && (b.xMax < view.xMin || b.xMin > view.xMax || b.yMax < view.yMin || b.yMin > view.yMax)) continue;
                r.sortZ = r.transform.position.z;
                s_visible.Add(r);
            }
            s_visible.Sort(s_compare);
            for (int i = 0; i < s_visible.Count; i++)
            {
                try { s_visible[i].Draw(s_ctx); }
                catch (Exception e) { World.Report(e); }
            }
        }

        s_overlays.Clear();
        s_overlays.AddRange(RenderRegistry.overlays);
        // Stable, so overlays of equal order keep the order they were enabled in (the UI hit-tests the same way).
        for (int i = 1; i < s_overlays.Count; i++)
        {
            var o = s_overlays[i];
            int j = i - 1;
            while (j >= 0 && s_overlays[j].overlayOrder > o.overlayOrder)
            {
                s_overlays[j + 1] = s_overlays[j];
                j--;
            }
            s_overlays[j + 1] = o;
        }
        s_ctx.SetCamera(null);
        for (int i = 0; i < s_overlays.Count; i++)
        {
            try { s_overlays[i].DrawOverlay(s_ctx); }
            catch (Exception e) { World.Report(e); }
        }
        device.EndFrame();
    }
}
