namespace Holdout.Procedural;

/// <summary>Three band passes at the formants of a vowel; gliding along a vowel string makes a throat "talk".</summary>
public sealed class FormantFilter
{
    // F1, F2, F3 of an adult throat for a, e, i, o, u.
    static readonly float[] F1 = { 730f, 530f, 270f, 570f, 300f };
    static readonly float[] F2 = { 1090f, 1840f, 2290f, 840f, 870f };
    static readonly float[] F3 = { 2440f, 2480f, 3010f, 2410f, 2240f };

    Biquad _b1, _b2, _b3;
    readonly float _shift;
    readonly float _q;

    /// <param name="shift">Below 1 the throat gets bigger (monsters, bosses).</param>
    public FormantFilter(float shift, float q = 6f)
    {
        _shift = shift;
        _q = q;
        SetVowel("a", 0f);
    }

    static int Index(char v) => v switch { 'e' => 1, 'i' => 2, 'o' => 3, 'u' => 4, _ => 0 };

    /// <summary>Places the filter at position 0..1 along the vowels, blending neighbours.</summary>
    public void SetVowel(string vowels, float position)
    {
        float p = Math.Clamp(position, 0f, 1f) * (vowels.Length - 1);
        int a = (int)p;
        int b = Math.Min(a + 1, vowels.Length - 1);
        float k = p - a;
        int ia = Index(vowels[a]), ib = Index(vowels[b]);
        float sr = SoundBuffer.SampleRate;
        _b1.Set(FILTER.bandpass, (F1[ia] + (F1[ib] - F1[ia]) * k) * _shift, _q, sr);
        _b2.Set(FILTER.bandpass, (F2[ia] + (F2[ib] - F2[ia]) * k) * _shift, _q * 1.3f, sr);
        _b3.Set(FILTER.bandpass, (F3[ia] + (F3[ib] - F3[ia]) * k) * _shift, _q * 1.6f, sr);
    }

    public float Process(float x) => _b1.Process(x) + 0.6f * _b2.Process(x) + 0.3f * _b3.Process(x);
}
