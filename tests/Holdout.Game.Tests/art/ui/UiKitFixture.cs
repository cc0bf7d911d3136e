namespace Holdout.Game.Tests.Art.Ui;

/// <summary>Builds the UI sprites once for every test in the class.</summary>
public sealed class UiKitFixture
{
    public readonly ArtLibrary library = new();

    public UiKitFixture()
    {
        UiKit.AddTo(library);
        library.Build();
        UiKit.ApplyBorders(library);
    }

    public byte[] Pixels(string path)
    {
        var s = library.Get(path) ?? throw new InvalidOperationException(path + " missing");
        int w = (int)s.rect.width, h = (int)s.rect.height, x0 = (int)s.rect.x, y0 = (int)s.rect.y;
        var tex = s.texture;
        var o = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
            Buffer.BlockCopy(tex.pixels, ((y0 + y) * tex.width + x0) * 4, o, y * w * 4, w * 4);
        return o;
    }

    /// <summary>Share of pixels that are at least half opaque.</summary>
    public float Coverage(string path)
    {
        var px = Pixels(path);
        int n = 0;
        for (int i = 3; i < px.Length; i += 4) if (px[i] >= 128) n++;
        return n / (px.Length / 4f);
    }
}
