namespace Holdout.Game.Screens.Gallery;

/// <summary>Plays a run of frames on an image at the effects' own pace, pausing a moment on the last.</summary>
public sealed class GalleryFlipbook : MonoBehaviour
{
    public const float FramesPerSecond = 12f;
    public const float Hold = 0.35f;

    public Image? image;
    public Sprite[] frames = Array.Empty<Sprite>();
    float _t;

    public void Bind(Image target, Sprite[] run)
    {
        image = target;
        frames = run;
        _t = 0f;
        if (run.Length > 0) target.sprite = run[0];
    }

    public int frame => frames.Length == 0 ? 0 : Math.Min(frames.Length - 1, (int)(_t * FramesPerSecond));

    protected override void Update()
    {
        if (image == null || frames.Length == 0) return;
        _t += Time.unscaledDeltaTime;
        if (_t >= frames.Length / FramesPerSecond + Hold) _t = 0f;
        image.sprite = frames[frame];
    }
}
