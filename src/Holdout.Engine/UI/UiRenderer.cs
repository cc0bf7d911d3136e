/*
 * Walks the tree under a canvas depth first and draws it through one shared UiDrawContext.
 * DrawCanvas must point that context at the canvas and device before the walk. DrawNode passes its
 * computed rect and combined alpha down to the children, which are laid out and faded from these.
 */
namespace Holdout.Engine;

/// <summary>Draws a canvas tree in hierarchy order: an object's graphics, then its children (later siblings on top).</summary>
internal static class UiRenderer
{
    private static readonly UiDrawContext s_ctx = new();

    public static void DrawCanvas(Canvas canvas, IGraphicsDevice device)
    {
        TextLayout.device = device;
        s_ctx.Begin(canvas, device);
        DrawNode(canvas.gameObject, default, 1f);
    }

    private static void DrawNode(GameObject go, in Rect parentRect, float alpha)
    {
        if (!go.activeInHierarchy) return;
        var comps = go.components;
        RectTransform? rt = null;
        bool mask = false;
        // Group alpha multiplies down the tree: 0.5 inside 0.5 gives 0.25, or 0.5 with
        // ignoreParentGroups.
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is RectTransform r) rt = r;
            else if (c is CanvasGroup g && g.isActiveAndEnabled) alpha = g.ignoreParentGroups ? g.alpha : alpha * g.alpha;
            else if (c is Mask m && m.isActiveAndEnabled) mask = true;
        }
        // Skips the whole subtree, even a child group that ignores its parents.
        if (alpha <= 0f) return;
        // A plain object in between gives its children the screen-sized rect, as their own lookup does.
        Rect rect = RectTransform.CanvasRootRect(Screen.width, Screen.height);
        if (rt is not null)
        {
            rt.SyncIn(parentRect);
            rect = rt.ComputeRect(parentRect);
        }
        var m2 = go.transform.localToWorld;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Graphic gr && gr.isActiveAndEnabled)
            {
                try { gr.DrawGraphic(s_ctx, rect, m2, alpha); }
                catch (Exception e) { World.Report(e); }
            }
        }
        // Pushed after the object's own graphics, so the mask cuts only its children.
        if (mask) s_ctx.device.PushClip(s_ctx.DeviceBounds(rect, m2));
        var children = go.transform.children;
        for (int i = 0; i < children.Count; i++) DrawNode(children[i].gameObject, rect, alpha);
        if (mask) s_ctx.device.PopClip();
    }
}
