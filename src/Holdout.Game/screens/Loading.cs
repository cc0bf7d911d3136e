/*
 * Moves a black overlay's alpha from clear to opaque or back. Setup chooses the direction,
 * starting alpha and speed on the shared Instance, then Update changes the alpha each frame until
 * it reaches its end and clears bAllowAnimation.
 */
namespace Holdout.Game.Screens;

/// <summary>The loading popup's overlay: fades to black before a scene swap and back after.</summary>
public partial class Loading : MonoBehaviour
{
    public static Loading? Instance;

    public FADE eFace;
    public Image? imaLoading;
    public bool bAllowAnimation;
    public float fSetTime = 1f;
    /// <summary>
    /// Alpha change per second, copied from fSetTime by Setup: 1 fades in one second, 2 in half a
    /// second.
    /// </summary>
    public float fCountTime;
    public Color clCurrentColor = Color.black;

    protected override void Awake()
    {
        if (Instance == null) Instance = this;
    }

    protected override void OnDestroy()
    {
        // Destroying a duplicate leaves the registered overlay in place.
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    public void Setup(FADE _fade)
    {
        // The registered overlay does the fade, even when Setup is called on another one.
        var target = Instance ?? this;
        target.eFace = _fade;
        target.clCurrentColor = new Color(0f, 0f, 0f, _fade == FADE.fade_in ? 0f : 1f);
        if (target.imaLoading != null) target.imaLoading!.color = target.clCurrentColor;
        target.bAllowAnimation = true;
        target.fCountTime = target.fSetTime;
        // once the fade-out starts, presses go through to the scene
        if (target.imaLoading != null) target.imaLoading!.raycastTarget = _fade == FADE.fade_in;
    }

    protected override void Update()
    {
        if (!bAllowAnimation) return;
        if (imaLoading != null) imaLoading!.color = clCurrentColor;
        if (eFace == FADE.face_out)
        {
            clCurrentColor.a -= Time.deltaTime * fCountTime;
            if (clCurrentColor.a > 0f) return;
        }
        else
        {
            clCurrentColor.a += Time.deltaTime * fCountTime;
            if (clCurrentColor.a < 1f) return;
        }
        bAllowAnimation = false;
    }
}
