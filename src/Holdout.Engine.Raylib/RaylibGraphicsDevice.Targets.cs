using RL = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;
using RRenderTexture = Raylib_cs.RenderTexture2D;

namespace Holdout.Engine.Raylib;

// Textures drawn into between frames and drawn back as one quad (the baked battlefield).
public sealed partial class RaylibGraphicsDevice
{
    private sealed class Target
    {
        public RRenderTexture texture;
        public WeakReference<RenderTexture> owner = null!;
    }

    private readonly List<Target?> _targets = new() { null }; // nativeId 0 means "not made"

    public void BeginTexture(RenderTexture target, Color clear)
    {
        if (_inFrame) throw new InvalidOperationException("a texture is drawn into between frames");
        Target t = TargetOf(target) ?? MakeTarget(target);
        BeginTarget(t.texture, clear);
        _drawingTexture = true;
    }

    public void EndTexture()
    {
        if (!_drawingTexture) return;
        EndTarget();
        _drawingTexture = false;
    }

    public void DrawTexture(RenderTexture texture, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, bool opaque)
    {
        if (!_inFrame || TargetOf(texture) is not Target t) return;
        if (_blend != BlendMode.Alpha) SwitchBlend(BlendMode.Alpha);
        // software GL fills an unblended quad much faster
        if (opaque) { Flush(); Rlgl.DisableColorBlend(); }
        Use(t.texture.Texture.Id, -1, -1);
        // GL keeps the bottom row first
        Emit(tl, tr, br, bl, 0f, 1f, 1f, 0f, new Color(1f, 1f, 1f, 1f));
        if (opaque) { Flush(); Rlgl.EnableColorBlend(); }
    }

    public void Release(RenderTexture texture)
    {
        if (TargetOf(texture) is not Target t) return;
        if (_inFrame) Flush(); // queued quads may still read it
        RL.UnloadRenderTexture(t.texture);
        _targets[texture.nativeId] = null;
        texture.nativeId = 0;
    }

    private Target? TargetOf(RenderTexture texture)
    {
        int id = texture.nativeId;
        Target? t = id > 0 && id < _targets.Count ? _targets[id] : null;
        // an id handed out by an earlier window belongs to some other texture
        return t is not null && t.owner.TryGetTarget(out var o) && ReferenceEquals(o, texture) ? t : null;
    }

    private Target MakeTarget(RenderTexture texture)
    {
        var t = new Target { texture = RL.LoadRenderTexture(texture.width, texture.height), owner = new WeakReference<RenderTexture>(texture) };
        RL.SetTextureFilter(t.texture.Texture, Raylib_cs.TextureFilter.Bilinear);
        texture.nativeId = _targets.Count;
        _targets.Add(t);
        return t;
    }

    private void UnloadTargets()
    {
        for (int i = 1; i < _targets.Count; i++)
            if (_targets[i] is Target t) RL.UnloadRenderTexture(t.texture);
        _targets.Clear();
        _targets.Add(null);
    }
}
