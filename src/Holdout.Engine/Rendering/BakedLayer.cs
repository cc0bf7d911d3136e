namespace Holdout.Engine;

/// <summary>
/// Sprites that stay put (a battlefield's sky, ground and buildings) drawn once into a texture
/// the size of the view, then every frame as that one quad, until one of them changes or the
/// camera moves further than <see cref="Shake"/>. They are drawn at the layer's place in the
/// order, in their own order among themselves. On a device without
/// <see cref="IRenderTextureDevice"/> the layer draws them one by one.
/// </summary>
public sealed class BakedLayer : Renderer
{
    /// <summary>
    /// Device pixels a camera may move off its place at the bake (a shake) while the picture
    /// just moves with it; whatever reached past the view's edge at the bake is left out then.
    /// The texture is the view itself: drawn at other coordinates, filtered sprites would come
    /// out a step of rounding different.
    /// </summary>
    public const int Shake = 16;

    private struct Look
    {
        public Sprite? sprite;
        public int version;
        public Rect rect;
        public Color color;
        public bool flipX, flipY, shown;
        public BlendMode blend;
        public Vector2 size;
        public Affine2D world;
    }

    private static readonly Comparison<SpriteRenderer> s_order = static (a, b) =>
    {
        int c = a.sortingLayerID.CompareTo(b.sortingLayerID);
        if (c != 0) return c;
        c = a.sortingOrder.CompareTo(b.sortingOrder);
        if (c != 0) return c;
        c = b.transform.position.z.CompareTo(a.transform.position.z);
        return c != 0 ? c : a.registrationIndex.CompareTo(b.registrationIndex);
    };

    private readonly List<SpriteRenderer> _sources = new();
    private bool _sorted;
    private Look[] _looks = Array.Empty<Look>();
    private RenderTexture? _texture;
    private IRenderTextureDevice? _bakedOn;
    // the camera and the texture's top-left corner in device pixels at the bake
    private Vector3 _cameraAt;
    private float _ppu;
    private Rect _viewport;
    private Color _background;
    private float _left, _top;

    /// <summary>Times the sprites were drawn into the texture (tests and benchmarks read it).</summary>
    public int bakes { get; private set; }

    public IReadOnlyList<SpriteRenderer> sources => _sources;

    /// <summary>Takes the sprite over: from now on it is drawn as part of this layer.</summary>
    public void Add(SpriteRenderer source)
    {
        if (_sources.Contains(source)) return;
        _sources.Add(source);
        _sorted = false;
        if (isActiveAndEnabled) source.bakedInto = this;
    }

    internal override void EngineOnEnable()
    {
        base.EngineOnEnable();
        for (int i = 0; i < _sources.Count; i++) _sources[i].bakedInto = this;
        RenderRegistry.bakes.Add(this);
    }

    internal override void EngineOnDisable()
    {
        base.EngineOnDisable();
        LetGo();
    }

    internal override void EngineOnDestroy()
    {
        base.EngineOnDestroy();
        LetGo();
        if (_texture is not null) _bakedOn?.Release(_texture);
        _texture = null;
        _bakedOn = null;
    }

    private void LetGo()
    {
        for (int i = 0; i < _sources.Count; i++)
            if (ReferenceEquals(_sources[i].bakedInto, this)) _sources[i].bakedInto = null;
        RenderRegistry.bakes.Remove(this);
    }

    /// <summary>Before the frame: draws the sprites into the texture again when what they show has changed.</summary>
    internal void Refresh(IRenderTextureDevice device, RenderContext ctx)
    {
        Camera? cam = CameraFor(gameObject.layer);
        if (cam is null || UpToDate(device, cam)) return;
        Rect view = cam.pixelRect;
        int w = (int)MathF.Ceiling(view.width), h = (int)MathF.Ceiling(view.height);
        if (_texture is not null && (!ReferenceEquals(device, _bakedOn) || _texture.width != w || _texture.height != h))
        {
            _bakedOn?.Release(_texture);
            _texture = null;
        }
        _texture ??= new RenderTexture(w, h);
        Sort();
        ctx.SetCamera(cam);
        // device pixels of the viewport's top-left corner, the texture's (0, 0)
        _left = view.x;
        _top = Screen.height - (view.y + view.height);
        if (_left != 0f || _top != 0f) ctx.Shift(-_left, -_top);
        _background = cam.backgroundColor;
        device.BeginTexture(_texture, _background);
        try
        {
            for (int i = 0; i < _sources.Count; i++)
                if (_sources[i].isActiveAndEnabled) _sources[i].Draw(ctx);
        }
        catch (Exception e) { World.Report(e); }
        finally { device.EndTexture(); }
        if (_looks.Length != _sources.Count) _looks = new Look[_sources.Count];
        for (int i = 0; i < _sources.Count; i++) _looks[i] = LookOf(_sources[i]);
        _cameraAt = cam.transform.position;
        _ppu = cam.pixelsPerUnit;
        _viewport = view;
        _bakedOn = device;
        bakes++;
    }

    public override void Draw(RenderContext ctx)
    {
        if (_texture is not null && ctx.device is IRenderTextureDevice device && ReferenceEquals(device, _bakedOn) && ctx.camera is Camera cam)
        {
            // a camera off its place at the bake (a shake) moves the picture the other way
            Vector3 c = cam.transform.position;
            float x = _left - (c.x - _cameraAt.x) * _ppu, y = _top + (c.y - _cameraAt.y) * _ppu;
            float x1 = x + _texture.width, y1 = y + _texture.height;
            device.DrawTexture(_texture, new Vector2(x, y), new Vector2(x1, y), new Vector2(x1, y1), new Vector2(x, y1), _background.a >= 1f);
            return;
        }
        Sort();
        for (int i = 0; i < _sources.Count; i++)
            if (_sources[i].isActiveAndEnabled) _sources[i].Draw(ctx);
    }

    private void Sort()
    {
        if (_sorted) return;
        _sources.Sort(s_order);
        _sorted = true;
    }

    private bool UpToDate(IRenderTextureDevice device, Camera cam)
    {
        if (_texture is null || !ReferenceEquals(device, _bakedOn) || _looks.Length != _sources.Count || !_sorted) return false;
        if (cam.pixelsPerUnit != _ppu || cam.pixelRect != _viewport || cam.backgroundColor != _background) return false;
        Vector3 c = cam.transform.position;
        if (MathF.Abs(c.x - _cameraAt.x) * _ppu > Shake || MathF.Abs(c.y - _cameraAt.y) * _ppu > Shake) return false;
        for (int i = 0; i < _sources.Count; i++)
            if (!Same(in _looks[i], LookOf(_sources[i]))) return false;
        return true;
    }

    private static Camera? CameraFor(int layer)
    {
        var cams = Camera.all;
        for (int i = 0; i < cams.Count; i++)
            if (cams[i].isActiveAndEnabled && (cams[i].cullingMask & (1 << layer)) != 0) return cams[i];
        return null;
    }

    private static Look LookOf(SpriteRenderer r)
    {
        bool shown = r.isActiveAndEnabled;
        return new Look
        {
            sprite = r.sprite,
            version = r.sprite?.texture.version ?? 0,
            rect = r.sprite?.rect ?? default,
            color = r.color,
            flipX = r.flipX,
            flipY = r.flipY,
            shown = shown,
            blend = r.blend,
            size = r.size,
            world = shown ? r.transform.localToWorld : default,
        };
    }

    private static bool Same(in Look a, in Look b) =>
        ReferenceEquals(a.sprite, b.sprite) && a.version == b.version && a.rect == b.rect && a.color == b.color
        && a.flipX == b.flipX && a.flipY == b.flipY && a.shown == b.shown && a.blend == b.blend && a.size == b.size
        && a.world.a == b.world.a && a.world.b == b.world.b && a.world.c == b.world.c && a.world.d == b.world.d
        && a.world.tx == b.world.tx && a.world.ty == b.world.ty;
}
