namespace Holdout.Engine;

/// <summary>Hit-tests a canvas tree in reverse drawing order: children (last first) before their parent.</summary>
internal static class UiRaycaster
{
    public static GameObject? HitNode(GameObject go, Vector2 p, in Rect parentRect, bool root)
    {
        if (!go.activeInHierarchy) return null;
        var comps = go.components;
        RectTransform? rt = null;
        bool mask = false;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c is RectTransform r) rt = r;
            else if (c is CanvasGroup g && g.isActiveAndEnabled && !g.blocksRaycasts) return null;
            else if (c is Mask m && m.isActiveAndEnabled) mask = true;
        }
        // A plain object in between gives its children the screen-sized rect, as their own lookup does.
        Rect rect = RectTransform.CanvasRootRect(Screen.width, Screen.height);
        if (rt is not null)
        {
            rt.SyncIn(parentRect);
            rect = rt.ComputeRect(parentRect);
        }
        Vector2 local = go.transform.localToWorld.Inverse().Apply(p.x, p.y);
        if (mask && !rect.Contains(local)) return null;
        var children = go.transform.children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var hit = HitNode(children[i].gameObject, p, rect, false);
            if (hit is not null) return hit;
        }
        for (int i = comps.Count - 1; i >= 0; i--)
        {
            if (comps[i] is Graphic gr && gr.raycastTarget && gr.isActiveAndEnabled && gr.Raycast(local, rect)) return go;
        }
        return null;
    }
}
