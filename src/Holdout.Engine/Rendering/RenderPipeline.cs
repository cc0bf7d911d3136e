/*
 * Draws a whole frame onto the device. Baked layers are refreshed first, then RenderRegistry sorts
 * its slots once, each active camera walks them, and the sorted overlays go on top. One static
 * context and one static overlay list serve every pass, so passes must not nest or overlap.
 */
namespace Holdout.Engine;

/// <summary>One draw pass: each camera draws its visible renderers in order, then overlays.</summary>
public static class RenderPipeline
{
    private static readonly List<IOverlay> s_overlays = new(16);
    private static readonly RenderContext s_ctx = new();

    public static void Render(IGraphicsDevice device)
    {
        s_ctx.device = device;
        var cams = Camera.all;
        Color clear = Color.black;
        // The first active camera that clears decides the colour for the whole frame; with none it
        // stays black.
        for (int i = 0; i < cams.Count; i++)
            if (cams[i].isActiveAndEnabled && cams[i].clearColor) { clear = cams[i].backgroundColor; break; }
        // Must come before BeginFrame, because BeginTexture works only between frames.
        if (device is IRenderTextureDevice textures)
            for (int i = 0; i < RenderRegistry.bakes.Count; i++) RenderRegistry.bakes[i].Refresh(textures, s_ctx);
        device.BeginFrame(clear);
        RenderRegistry.Prepare(); // one sort serves every camera: the order does not depend on the camera
        RenderRegistry.drawing = true;
        try
        {
            for (int ci = 0; ci < cams.Count; ci++)
            {
                var cam = cams[ci];
                if (!cam.isActiveAndEnabled || cam.cullingMask == 0) continue;
                s_ctx.SetCamera(cam);
                Rect view = cam.worldRect;
                int mask = cam.cullingMask;
                // A renderer enabled during a Draw gets a slot with active false, so it is skipped
                // until the next Prepare.
                var slots = RenderRegistry.slots;
                int count = RenderRegistry.slotCount;
                for (int i = 0; i < count; i++)
                {
                    ref RenderSlot s = ref slots[i];
                    if (!s.active || (mask & s.layerBit) == 0) continue;
                    Rect b = s.bounds;
                    // Zero width means never cull. Edges that only touch still draw: bounds
                    // starting at x = 10 pass a view ending at 10.
                    if (b.width > 0 && (b.xMax < view.xMin || b.xMin > view.xMax || b.yMax < view.yMin || b.yMin > view.yMax)) continue;
                    try { s.renderer.Draw(s_ctx); }
                    catch (Exception e) { World.Report(e); }
                }
            }
        }
        finally { RenderRegistry.drawing = false; }

        // Sorting a copy leaves the registry in enabling order and lets an overlay add or remove
        // overlays while drawing.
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
        // Only clears the camera; WorldToDevice keeps the last camera's mapping.
        s_ctx.SetCamera(null);
        for (int i = 0; i < s_overlays.Count; i++)
        {
            try { s_overlays[i].DrawOverlay(s_ctx); }
            catch (Exception e) { World.Report(e); }
        }
        device.EndFrame();
    }
}
