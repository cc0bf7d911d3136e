namespace Holdout.Engine.Backends.Headless;

/// <summary>Draws nothing; counts quads and texts so tests can see what would be drawn.</summary>
public sealed class HeadlessGraphicsDevice : IGraphicsDevice
{
    public int width => Screen.width;
    public int height => Screen.height;
    public int quads { get; private set; }
    public int texts { get; private set; }
    public int drawCalls { get; private set; }
    /// <summary>Texts drawn in the last frame (only when <see cref="recordTexts"/> is set).</summary>
    public readonly List<string> drawnTexts = new();
    public bool recordTexts;
    private Texture2D? _lastTexture;
    private int _clipDepth;

    public void BeginFrame(Color clear)
    {
        quads = texts = drawCalls = 0;
        _lastTexture = null;
        drawnTexts.Clear();
    }

    public void DrawQuad(Texture2D? texture, in Rect source, Vector2 tl, Vector2 tr, Vector2 br, Vector2 bl, Color tint, BlendMode blend)
    {
        quads++;
        if (!ReferenceEquals(texture, _lastTexture) || drawCalls == 0) drawCalls++;
        _lastTexture = texture;
    }

    public void DrawText(string text, Vector2 topLeft, float fontSize, Color color)
    {
        texts++;
        if (recordTexts) drawnTexts.Add(text);
    }

    /// <summary>A rough measure: Latin glyphs half an em wide, CJK a full em.</summary>
    public Vector2 MeasureText(string text, float fontSize)
    {
        float w = 0, best = 0;
        int lines = 1;
        foreach (char c in text)
        {
            if (c == '\n') { best = MathF.Max(best, w); w = 0; lines++; continue; }
            w += c >= 0x2E80 ? fontSize : fontSize * 0.55f;
        }
        return new Vector2(MathF.Max(best, w), lines * fontSize);
    }

    public void PushClip(Rect screenRect) => _clipDepth++;
    public void PopClip() => _clipDepth = Math.Max(0, _clipDepth - 1);
    public void EndFrame() { }
}
