namespace Holdout.Game.Screens.Gallery;

/// <summary>
/// A small picture of a sound's shape: the loudest and quietest sample of each column,
/// scaled to the clip's own peak so short quiet clicks still show their shape (the tile
/// writes the peak level beside it).
/// </summary>
public static class GalleryWaveform
{
    public const int Width = 160;
    public const int Height = 22;

    [ProcessWide] static readonly Dictionary<AudioClip, Sprite> s_made = new();

    /// <summary>Largest sample magnitude, out of 32768.</summary>
    public static int Peak(AudioClip clip)
    {
        int p = 0;
        foreach (short v in clip.samples) p = Math.Max(p, Math.Abs((int)v));
        return p;
    }

    /// <summary>Peak level in decibels below full scale.</summary>
    public static float PeakDb(AudioClip clip) => 20f * MathF.Log10(MathF.Max(Peak(clip), 1) / 32768f);

    public static Sprite For(AudioClip clip, Color ink)
    {
        if (s_made.TryGetValue(clip, out var s)) return s;
        var tex = new Texture2D(Width, Height, "wave_" + clip.name);
        var px = tex.pixels;
        int frames = clip.samplesPerChannel, ch = clip.channels;
        byte r = (byte)(ink.r * 255), g = (byte)(ink.g * 255), b = (byte)(ink.b * 255);
        float mid = (Height - 1) * 0.5f;
        float scale = mid / MathF.Max(1f, Peak(clip));
        for (int x = 0; x < Width; x++)
        {
            int from = (int)((long)frames * x / Width), to = Math.Max(from + 1, (int)((long)frames * (x + 1) / Width));
            int lo = 0, hi = 0;
            for (int f = from; f < to && f < frames; f++)
                for (int c = 0; c < ch; c++)
                {
                    int v = clip.samples[f * ch + c];
                    if (v < lo) lo = v;
                    if (v > hi) hi = v;
                }
            int top = (int)MathF.Floor(mid - hi * scale), bottom = (int)MathF.Ceiling(mid - lo * scale);
            for (int y = 0; y < Height; y++)
            {
                int i = (y * Width + x) * 4;
                bool on = y >= top && y <= bottom;
                // A faint centre line shows where silence is.
                bool axis = y == (int)mid;
                px[i] = r; px[i + 1] = g; px[i + 2] = b;
                px[i + 3] = on ? (byte)230 : axis ? (byte)60 : (byte)0;
            }
        }
        tex.Apply();
        s = new Sprite(tex, new Rect(0, 0, Width, Height), new Vector2(0.5f, 0.5f), Sprite.DefaultPixelsPerUnit, tex.name);
        s_made[clip] = s;
        return s;
    }
}
