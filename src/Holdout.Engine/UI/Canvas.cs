namespace Holdout.Engine;

/// <summary>
/// Root of a UI tree, drawn over the world after the cameras. Its space is the 1280 × 720
/// reference scaled to fit the target (the whole virtual screen, or the viewport of
/// <see cref="worldCamera"/>) by height. Higher <see cref="sortingOrder"/> draws on top and
/// is hit first. Canvases nested in another canvas's tree draw with their parent.
/// </summary>
public sealed class Canvas : MonoBehaviour, IOverlay
{
    public int sortingOrder;
    /// <summary>When set (and alive), the canvas covers this camera's viewport instead of the whole screen.</summary>
    public Camera? worldCamera;
    public Vector2 referenceResolution = new(1280f, 720f);

    internal int enableSerial;
    internal bool registered;
    /// <summary>Under another canvas: laid out and drawn as an ordinary element of that one.</summary>
    internal bool nested;
    private static int s_serial;
    private RectTransform? _rt;

    public int overlayOrder => sortingOrder;

    public RectTransform rectTransform => _rt ??= gameObject.GetComponent<RectTransform>() ?? gameObject.AddComponent<RectTransform>();

    /// <summary>Target area in virtual-screen pixels, origin bottom left.</summary>
    public Rect pixelRect
    {
        get
        {
            var cam = worldCamera;
            if (cam != null && cam!.isActiveAndEnabled) return cam.pixelRect;
            return new Rect(0, 0, Screen.width, Screen.height);
        }
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float scaleFactor
    {
        get
        {
            float h = pixelRect.height;
            return referenceResolution.y > 0 && h > 0 ? h / referenceResolution.y : 1f;
        }
    }

    /// <summary>Size of the canvas space (the reference height; the width follows the target's aspect).</summary>
    public Vector2 size
    {
        get
        {
            Rect p = pixelRect;
            float s = scaleFactor;
            return new Vector2(p.width / s, p.height / s);
        }
    }

    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        Rect p = pixelRect;
        float s = scaleFactor;
        return new Vector2((screen.x - p.x) / s, (screen.y - p.y) / s);
    }

    public Vector2 CanvasToScreen(Vector2 canvasPoint)
    {
        Rect p = pixelRect;
        float s = scaleFactor;
        return new Vector2(p.x + canvasPoint.x * s, p.y + canvasPoint.y * s);
    }

    /// <summary>True when another canvas above this one in the hierarchy draws it.</summary>
    public bool isNested
    {
        get
        {
            for (Transform? t = transform.parent; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is not null) return true;
            return false;
        }
    }

    protected override void Awake()
    {
        nested = isNested;
        rectTransform.Sync();
    }

    protected override void OnEnable()
    {
        nested = isNested;
        if (nested) return;
        enableSerial = ++s_serial;
        registered = true;
        RenderRegistry.AddOverlay(this);
        EventSystem.Register(this);
    }

    protected override void OnDisable()
    {
        registered = false;
        RenderRegistry.RemoveOverlay(this);
        EventSystem.Unregister(this);
    }

    protected override void OnDestroy() => OnDisable();

    public void DrawOverlay(RenderContext ctx) => UiRenderer.DrawCanvas(this, ctx.device);
}
