using Holdout.Engine;

namespace Holdout.Game.Art.Particles;

/// <summary>
/// Steps a sprite renderer through frames (explosions, fire flicker, lightning jitter).
/// Restarts each time the object is enabled, so pooled effects replay.
/// </summary>
public sealed class SpriteFlipbook : MonoBehaviour
{
    public Sprite?[] frames = Array.Empty<Sprite?>();
    public float framesPerSecond = 16f;
    public bool loop;
    /// <summary>Hide the object after the last frame of a one-shot.</summary>
    public bool deactivateWhenDone;
    /// <summary>Start loops on a random frame so neighbouring fires don't flicker in step.</summary>
    public bool randomStart;
    public SpriteRenderer? target;

    private float _time;
    private int _shown = -1;

    public int currentFrame => _shown;

    /// <summary>Frames "name_0".."name_{count-1}" of a sprite group, from Resources.</summary>
    public static Sprite?[] Load(string group, string name, int count)
    {
        var a = new Sprite?[count];
        for (int i = 0; i < count; i++) a[i] = Resources.Load<Sprite>(ArtNames.PathOf(group, ArtNames.Frame(name, i)));
        return a;
    }

    protected override void OnEnable()
    {
        target ??= GetComponent<SpriteRenderer>();
        _time = randomStart && frames.Length > 0 ? (GetHashCode() & 0xFF) / 255f * frames.Length / framesPerSecond : 0f;
        _shown = -1;
        Show();
    }

    protected override void Update()
    {
        _time += Time.deltaTime;
        Show();
    }

    private void Show()
    {
        if (frames.Length == 0 || target == null) return;
        int f = (int)(_time * framesPerSecond);
        if (f >= frames.Length)
        {
            if (loop) f %= frames.Length;
            else
            {
                if (deactivateWhenDone) { gameObject.SetActive(false); return; }
                f = frames.Length - 1;
            }
        }
        if (f == _shown) return;
        _shown = f;
        target.sprite = frames[f];
    }
}
