using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rlgl = Raylib_cs.Rlgl;
using Loc = Raylib_cs.ShaderLocationIndex;

namespace Holdout.Engine.Raylib;

/// <summary>
/// Quads written straight into one vertex array and sent with one upload per flush, each
/// run of one texture as one indexed draw, through raylib's default shader. Going through
/// rlgl's immediate calls instead costs nine native calls per quad.
/// </summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>16-bit indices reach 65 536 corners.</summary>
    public const int MaxQuads = 16384;
    private const int GlFloat = 0x1406, GlUnsignedByte = 0x1401;

    // no z: the shader takes 0 for a missing coordinate, and a sixth less to write and upload shows with many small quads
    [StructLayout(LayoutKind.Sequential)]
    private struct Vertex
    {
        public float x, y, u, v;
        public uint color;
    }

    private struct Run
    {
        public uint texture;
        public int first, count;
    }

    private readonly Vertex[] _vertices = new Vertex[MaxQuads * 4];
    private Run[] _runs = new Run[64];
    private int _runCount;
    private int _quads;
    private readonly uint _vao, _vbo, _ebo;

    public QuadBatch()
    {
        _vao = Rlgl.LoadVertexArray();
        if (_vao == 0) return; // no vertex arrays: flushes go through rlgl's immediate calls
        Rlgl.EnableVertexArray(_vao);
        _vbo = Rlgl.LoadVertexBuffer(null, _vertices.Length * sizeof(Vertex), true);
        int* locs = Rlgl.GetShaderLocsDefault();
        Attribute(locs[(int)Loc.VertexPosition], 2, GlFloat, false, 0);
        Attribute(locs[(int)Loc.VertexTexcoord01], 2, GlFloat, false, 8);
        Attribute(locs[(int)Loc.VertexColor], 4, GlUnsignedByte, true, 16);
        var indices = new ushort[MaxQuads * 6];
        for (int q = 0; q < MaxQuads; q++)
        {
            // the same two triangles rlgl makes of a quad
            int i = q * 6, c = q * 4;
            indices[i] = (ushort)c; indices[i + 1] = (ushort)(c + 1); indices[i + 2] = (ushort)(c + 2);
            indices[i + 3] = (ushort)c; indices[i + 4] = (ushort)(c + 2); indices[i + 5] = (ushort)(c + 3);
        }
        fixed (ushort* p = indices) _ebo = Rlgl.LoadVertexBufferElement(p, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    private static void Attribute(int location, int size, int type, bool normalised, int offset)
    {
        if (location < 0) return;
        Rlgl.SetVertexAttribute((uint)location, size, type, normalised, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute((uint)location);
    }

    public bool full => _quads >= MaxQuads;
    public int runs => _runCount;

    /// <summary>Four corners in the order the quad is drawn (top-left, bottom-left, bottom-right, top-right).</summary>
    public void Add(uint texture, float x0, float y0, float u0, float v0, float x1, float y1, float u1, float v1,
        float x2, float y2, float u2, float v2, float x3, float y3, float u3, float v3, uint color)
    {
        if (_runCount == 0 || _runs[_runCount - 1].texture != texture)
        {
            if (_runCount == _runs.Length) Array.Resize(ref _runs, _runs.Length * 2);
            _runs[_runCount++] = new Run { texture = texture, first = _quads };
        }
        _runs[_runCount - 1].count++;
        if (_quads >= MaxQuads) throw new InvalidOperationException("the batch is full: flush it first");
        ref Vertex v = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(_vertices), _quads * 4);
        v.x = x0; v.y = y0; v.u = u0; v.v = v0; v.color = color;
        v = ref Unsafe.Add(ref v, 1);
        v.x = x1; v.y = y1; v.u = u1; v.v = v1; v.color = color;
        v = ref Unsafe.Add(ref v, 1);
        v.x = x2; v.y = y2; v.u = u2; v.v = v2; v.color = color;
        v = ref Unsafe.Add(ref v, 1);
        v.x = x3; v.y = y3; v.u = u3; v.v = v3; v.color = color;
        _quads++;
    }

    /// <summary>Draws what is queued with the current blend and clip, and empties the batch.</summary>
    public void Flush()
    {
        if (_quads == 0) { _runCount = 0; return; }
        Rlgl.DrawRenderBatchActive(); // whatever rlgl itself holds goes first
        if (_vao != 0) DrawArrays();
        else DrawImmediate();
        _quads = 0;
        _runCount = 0;
    }

    private void DrawArrays()
    {
        fixed (Vertex* p = _vertices) Rlgl.UpdateVertexBuffer(_vbo, p, _quads * 4 * sizeof(Vertex), 0);
        uint shader = Rlgl.GetShaderIdDefault();
        int* locs = Rlgl.GetShaderLocsDefault();
        Rlgl.EnableShader(shader);
        // what rlgl's own batch sets before it draws
        // raymath's MatrixMultiply(modelview, projection), in System.Numerics order
        var mvp = System.Numerics.Matrix4x4.Multiply(Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        Rlgl.SetUniformMatrix(locs[(int)Loc.MatrixMvp], mvp);
        float* white = stackalloc float[4] { 1f, 1f, 1f, 1f };
        Rlgl.SetUniform(locs[(int)Loc.ColorDiffuse], white, (int)Raylib_cs.ShaderUniformDataType.Vec4, 1);
        int unit = 0;
        Rlgl.SetUniform(locs[(int)Loc.MapAlbedo], &unit, (int)Raylib_cs.ShaderUniformDataType.Int, 1);
        Rlgl.EnableVertexArray(_vao);
        Rlgl.ActiveTextureSlot(0);
        for (int i = 0; i < _runCount; i++)
        {
            Rlgl.EnableTexture(_runs[i].texture);
            Rlgl.DrawVertexArrayElements(_runs[i].first * 6, _runs[i].count * 6, null);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
    }

    private void DrawImmediate()
    {
        for (int i = 0; i < _runCount; i++)
        {
            Rlgl.SetTexture(_runs[i].texture);
            Rlgl.Begin(0x0007); // quads
            int end = (_runs[i].first + _runs[i].count) * 4;
            for (int k = _runs[i].first * 4; k < end; k++)
            {
                ref Vertex v = ref _vertices[k];
                uint c = v.color;
                Rlgl.Color4ub((byte)c, (byte)(c >> 8), (byte)(c >> 16), (byte)(c >> 24));
                Rlgl.TexCoord2f(v.u, v.v);
                Rlgl.Vertex2f(v.x, v.y);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
        Rlgl.DrawRenderBatchActive();
    }

    public void Dispose()
    {
        if (_vao == 0) return;
        Rlgl.UnloadVertexArray(_vao);
        Rlgl.UnloadVertexBuffer(_vbo);
        Rlgl.UnloadVertexBuffer(_ebo);
    }
}
