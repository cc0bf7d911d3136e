using Rlgl = Raylib_cs.Rlgl;

namespace Holdout.Engine.Raylib;

// Quads and triangles into the batch: runs of one texture, solid quads on a white texel, blend switches.
public sealed partial class RaylibGraphicsDevice
{
    private const int GlZero = 0, GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    // the open run of quads
    private bool _runOpen;
    private uint _runTexture;
    private float _runWhiteU = -1, _runWhiteV = -1;
    private BlendMode _blend;
    private int _drawCalls;

    public void DrawQuad(Texture2D? texture, in Rect source, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Color tint, BlendMode blend)
    {
        if (!_inFrame) return;
        if (blend != _blend) SwitchBlend(blend);

        float u0, v0, u1, v1;
        if (texture is not null)
        {
            var up = Upload(texture);
            PagedTexture? pg = up.paged;
            if (pg?.page is TexturePage page && pg.Covers(source.x, source.y, source.x + source.width, source.y + source.height))
            {
                float ox = pg.x + pg.ring, oy = pg.y + pg.ring;
                float tu = page.texelU, tv = page.texelV;
                u0 = (ox + source.x) * tu; v0 = (oy + source.y) * tv;
                u1 = (ox + source.x + source.width) * tu; v1 = (oy + source.y + source.height) * tv;
                Use(page.id, page.whiteX * tu, page.whiteY * tv);
            }
            else
            {
                float iw = 1f / texture.width, ih = 1f / texture.height;
                u0 = source.x * iw; v0 = source.y * ih;
                u1 = (source.x + source.width) * iw; v1 = (source.y + source.height) * ih;
                Use(OwnTexture(up, texture), up.whiteU, up.whiteV);
            }
        }
        else
        {
            // solid colour: stay on the current texture when it has a white texel
            if (!_runOpen || _runWhiteU < 0) UseSolid();
            u0 = u1 = _runWhiteU;
            v0 = v1 = _runWhiteV;
        }
        Emit(tl, tr, br, bl, u0, v0, u1, v1, tint);
    }

    /// <summary>A triangle as a quad whose last corner repeats the third, each corner with its own texture point.</summary>
    public void DrawTriangle(Texture2D? texture, Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 p0, Vector2 p1, Vector2 p2, Color tint, BlendMode blend)
    {
        if (!_inFrame) return;
        if (blend != _blend) SwitchBlend(blend);
        float iw = 1f, ih = 1f;
        if (texture is not null)
        {
            var up = Upload(texture);
            PagedTexture? pg = up.paged;
            float minX = MathF.Min(uv0.x, MathF.Min(uv1.x, uv2.x)), maxX = MathF.Max(uv0.x, MathF.Max(uv1.x, uv2.x));
            float minY = MathF.Min(uv0.y, MathF.Min(uv1.y, uv2.y)), maxY = MathF.Max(uv0.y, MathF.Max(uv1.y, uv2.y));
            if (pg?.page is TexturePage page && pg.Covers(minX, minY, maxX, maxY))
            {
                var o = new Vector2(pg.x + pg.ring, pg.y + pg.ring);
                uv0 += o; uv1 += o; uv2 += o;
                iw = page.texelU;
                ih = page.texelV;
                Use(page.id, page.whiteX * iw, page.whiteY * ih);
            }
            else
            {
                iw = 1f / texture.width;
                ih = 1f / texture.height;
                Use(OwnTexture(up, texture), up.whiteU, up.whiteV);
            }
        }
        else
        {
            if (!_runOpen || _runWhiteU < 0) UseSolid();
            uv0 = uv1 = uv2 = new Vector2(_runWhiteU, _runWhiteV);
        }
        // Same turning sense as the quads, or culling would drop it.
        if ((p1.x - p0.x) * (p2.y - p0.y) - (p1.y - p0.y) * (p2.x - p0.x) > 0f)
        {
            (p1, p2) = (p2, p1);
            (uv1, uv2) = (uv2, uv1);
        }
        _queuedFill += MathF.Abs((p1.x - p0.x) * (p2.y - p0.y) - (p1.y - p0.y) * (p2.x - p0.x));
        MakeRoom();
        _batch.Add(_runTexture, p0.x, p0.y, uv0.x * iw, uv0.y * ih, p1.x, p1.y, uv1.x * iw, uv1.y * ih,
            p2.x, p2.y, uv2.x * iw, uv2.y * ih, p2.x, p2.y, uv2.x * iw, uv2.y * ih, Packed(tint));
    }

    private void Emit(Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, float u0, float v0, float u1, float v1, Color tint)
    {
        // a convex quad's area is half the cross product of its diagonals
        _queuedFill += MathF.Abs((br.x - tl.x) * (tr.y - bl.y) - (br.y - tl.y) * (tr.x - bl.x));
        MakeRoom();
        _batch.Add(_runTexture, tl.x, tl.y, u0, v0, bl.x, bl.y, u0, v1, br.x, br.y, u1, v1, tr.x, tr.y, u1, v0, Packed(tint));
    }

    // most quads in a row share a tint (white, mostly): four clamps saved per quad
    private Color _lastTint = new(1f, 1f, 1f, 1f);
    private uint _lastPacked = 0xFFFFFFFF;

    private uint Packed(Color tint)
    {
        if (tint.r == _lastTint.r && tint.g == _lastTint.g && tint.b == _lastTint.b && tint.a == _lastTint.a) return _lastPacked;
        _lastTint = tint;
        return _lastPacked = Pack(tint);
    }

    private void Use(uint textureId, float whiteU, float whiteV)
    {
        if (_runOpen && _runTexture == textureId)
        {
            // a run opened by a picture without a white texel takes one offered for the same texture,
            // so a solid quad after it samples white instead of the texel before the texture's edge
            if (_runWhiteU < 0 && whiteU >= 0)
            {
                _runWhiteU = whiteU;
                _runWhiteV = whiteV;
            }
            return;
        }
        _runOpen = true;
        _runTexture = textureId;
        _runWhiteU = whiteU;
        _runWhiteV = whiteV;
    }

    // twice the pixels queued since the rasteriser last got work (both sums above are doubled areas)
    private float _queuedFill;
    // measured on the busiest battle with software GL: one screen a chunk costs more in hand-overs
    // than it wins, two gave about 15 % more frames, four less again
    private const float HandOverScreens = 2f;
    // the doubled area at which a batch goes to the rasteriser (never, where there is no glFlush)
    private readonly float _handOverFill;

    /// <summary>
    /// A full batch goes out, and so does one that covers two screens of pixels, for the
    /// software rasteriser to start on while the rest is submitted; the run carries on with
    /// the same texture.
    /// </summary>
    private void MakeRoom()
    {
        bool handOver = _queuedFill > _handOverFill;
        if (!_batch.full && !handOver) return;
        uint t = _runTexture;
        float wu = _runWhiteU, wv = _runWhiteV;
        Flush();
        if (handOver)
        {
            SoftwareRasteriser.Flush();
            _queuedFill = 0;
        }
        Use(t, wu, wv);
    }

    private void UseSolid()
    {
        if (_font.whiteTexel is Vector2 w)
            Use(_font.textureId, w.x / _font.atlasWidth, w.y / _font.atlasHeight);
        else
            Use(Rlgl.GetTextureIdDefault(), 0.5f, 0.5f); // 1x1 white
    }

    /// <summary>Draws everything queued, before a change of blend, clip or texels.</summary>
    private void Flush()
    {
        _drawCalls += _batch.runs;
        _batch.Flush();
        _runOpen = false;
    }

    private void SwitchBlend(BlendMode blend)
    {
        Flush(); // what is queued was meant for the old factors
        ApplyBlend(blend);
        _blend = blend;
    }

    private static void ApplyBlend(BlendMode blend)
    {
        // Keep the target's alpha opaque: plain alpha blending would store a*a in it and the
        // letterbox pass would then show the picture darker than drawn.
        if (blend == BlendMode.Additive)
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOne, GlZero, GlOne, GlFuncAdd, GlFuncAdd);
        else
            Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.CustomSeparate);
    }
}
