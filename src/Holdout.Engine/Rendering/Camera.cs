/*
 * Defines a view of the world and converts between world units and virtual-screen pixels. Enabled
 * cameras sit in a static list sorted by depth, which the render pipeline walks to draw and to
 * pick the clear colour. The conversions, the aspect and the visible rectangle all derive from
 * pixelRect, orthographicSize and the transform's position.
 */
namespace Holdout.Engine;

/// <summary>
/// Orthographic camera in world units. <see cref="rect"/> is the normalised viewport
/// (origin bottom left) of the virtual screen. Renderers on layers outside
/// <see cref="cullingMask"/> are not drawn by it.
/// </summary>
public sealed class Camera : Behaviour
{
    internal static readonly List<Camera> all = new(4);
    private static Camera? s_main;

    /// <summary>
    /// Half the visible height in world units.
    /// </summary>
    public float orthographicSize = 5.625f;
    public bool orthographic = true;
    public float depth;
    public Rect rect = new(0, 0, 1, 1);
    public Color backgroundColor = new(0.1f, 0.1f, 0.12f, 1f);
    public bool clearColor = true;
    /// <summary>
    /// One bit per layer; -1 sets all of them, and 0 makes the pipeline skip the camera.
    /// </summary>
    public int cullingMask = -1;

    /// <summary>The camera tagged MainCamera, else the first enabled one.</summary>
    public static Camera? main
    {
        get
        {
            // The cached camera keeps answering until it is disabled; only then are the lists
            // searched again.
            if (s_main is not null && s_main.isActiveAndEnabled) return s_main;
            s_main = null;
            for (int i = 0; i < all.Count; i++)
                if (all[i].isActiveAndEnabled && all[i].CompareTag("MainCamera")) return s_main = all[i];
            for (int i = 0; i < all.Count; i++)
                if (all[i].isActiveAndEnabled) return s_main = all[i];
            return null;
        }
    }

    public static IReadOnlyList<Camera> allCameras => all;

    internal override void EngineOnEnable()
    {
        if (!all.Contains(this)) all.Add(this);
        // Lower depth comes first, so cameras with higher depth draw over them.
        all.Sort(static (a, b) => a.depth.CompareTo(b.depth));
    }

    internal override void EngineOnDisable()
    {
        all.Remove(this);
        if (ReferenceEquals(s_main, this)) s_main = null;
    }

    internal override void EngineOnDestroy() => EngineOnDisable();

    /// <summary>Viewport in virtual-screen pixels, origin bottom left.</summary>
    public Rect pixelRect => new(rect.x * Screen.width, rect.y * Screen.height, rect.width * Screen.width, rect.height * Screen.height);

    public float aspect
    {
        get
        {
            var p = pixelRect;
            // The fallback avoids dividing by zero when the viewport has no height.
            return p.height > 0 ? p.width / p.height : 16f / 9f;
        }
    }

    /// <summary>Screen pixels per world unit.</summary>
    public float pixelsPerUnit => pixelRect.height / (2f * orthographicSize);

    /// <summary>
    /// The camera's position lies at the viewport centre. With a viewport 720 pixels high and size
    /// 5.625 there are 64 pixels per unit, so a point 64 pixels right of centre is one unit right
    /// of the camera. The result's z is 0.
    /// </summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var p = pixelRect;
        float ppu = pixelsPerUnit;
        Vector3 c = transform.position;
        return new Vector3(c.x + (screen.x - (p.x + p.width * 0.5f)) / ppu, c.y + (screen.y - (p.y + p.height * 0.5f)) / ppu, 0f);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var p = pixelRect;
        float ppu = pixelsPerUnit;
        Vector3 c = transform.position;
        return new Vector3(p.x + p.width * 0.5f + (world.x - c.x) * ppu, p.y + p.height * 0.5f + (world.y - c.y) * ppu, world.z);
    }

    /// <summary>Visible world rectangle.</summary>
    public Rect worldRect
    {
        get
        {
            Vector3 c = transform.position;
            // Size 5.625 at aspect 16:9 gives half extents of 10 by 5.625.
            float h = orthographicSize, w = h * aspect;
            return new Rect(c.x - w, c.y - h, 2 * w, 2 * h);
        }
    }

    internal static void ResetAll()
    {
        all.Clear();
        s_main = null;
    }
}
