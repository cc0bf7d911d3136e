/*
 * Shows a damage number as a row of digit sprites that drifts up, fades and then hides itself.
 * Awake loads the glyphs and builds a fixed row of hidden slots; Show fills as many as the number
 * needs and hides the rest. Enabling restarts the clock, and Update moves and fades the row until
 * it deactivates the object. Awake must have run before Show, since the row is empty until then.
 */
namespace Holdout.Game.Battle.Effects;

/// <summary>
/// A floating damage number drawn with the painted digits: "-" and the figures laid out from
/// cached sprites (no string is built), rising and fading, then put away for its pool.
/// </summary>
public class DamageDigits : MonoBehaviour
{
    /// <summary>
    /// One slot for the minus and ten for figures, enough for the largest int, 2147483647.
    /// </summary>
    public const int MAX = 11;
    public float fSpacing = 0.27f;
    public float fLife = 0.8f;
    public float fRise = 1.2f;
    public int iSortingOrder = 50;
    public Color cTint = Color.white;

    SpriteRenderer[] _slots = Array.Empty<SpriteRenderer>();
    /// <summary>
    /// Indexes 0 to 9 hold the digits of that value, index 10 the minus.
    /// </summary>
    readonly Sprite?[] _glyphs = new Sprite?[11];
    float _t;
    int _shown;

    protected override void Awake()
    {
        for (int i = 0; i < 10; i++) _glyphs[i] = Glyph((char)('0' + i));
        _glyphs[10] = Glyph('-');
        _slots = new SpriteRenderer[MAX];
        for (int i = 0; i < MAX; i++)
        {
            var go = new GameObject("digit");
            go.transform.SetParent(transform, false);
            _slots[i] = go.AddComponent<SpriteRenderer>();
            _slots[i].sortingOrder = iSortingOrder;
            go.SetActive(false);
        }
    }

    static Sprite? Glyph(char _ch) => Resources.Load<Sprite>(ArtNames.PathOf(ArtNames.Digits, EffectsArt.Digit(_ch)));

    /// <summary>Shows "-value".</summary>
    public void Show(int _value)
    {
        if (_value < 0) _value = 0;
        int count = 1;
        for (int v = _value; v >= 10; v /= 10) count++;
        _shown = count + 1 > MAX ? MAX : count + 1;
        // Half the row's width to the left, so the row is centred: 250 takes four slots, left is
        // -0.405, and they sit at -0.405, -0.135, 0.135 and 0.405.
        float left = -(_shown - 1) * fSpacing * 0.5f;
        // Figures from the right; the minus goes first.
        int value = _value;
        for (int i = _shown - 1; i >= 1; i--)
        {
            Place(i, _glyphs[value % 10], left);
            value /= 10;
        }
        Place(0, _glyphs[10], left);
        for (int i = _shown; i < MAX; i++) if (_slots[i].gameObject.activeSelf) _slots[i].gameObject.SetActive(false);
        Tint(1f);
    }

    void Place(int _slot, Sprite? _sprite, float _left)
    {
        SpriteRenderer r = _slots[_slot];
        r.sprite = _sprite;
        r.transform.localPosition = new Vector3(_left + _slot * fSpacing, 0f, 0f);
        if (!r.gameObject.activeSelf) r.gameObject.SetActive(true);
    }

    protected override void OnEnable() => _t = 0f;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        _t += dt;
        transform.position += new Vector3(0f, fRise * dt, 0f);
        float k = Mathf.Clamp01(_t / fLife);
        Tint(1f - k * k);
        if (_t >= fLife) gameObject.SetActive(false);
    }

    void Tint(float _alpha)
    {
        Color c = cTint.WithAlpha(cTint.a * _alpha);
        for (int i = 0; i < _shown; i++) _slots[i].color = c;
    }
}
