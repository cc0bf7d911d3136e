using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Popups;

/// <summary>
/// The repair offer shown when the home falls to a quarter. Accepting asks the host (code "3");
/// the popup stays until the host's answer repairs the home and hides it.
/// </summary>
public class HpPanel : MonoBehaviour
{
    public Button? buBack, buSure, buNot;

    bool _wired;

    protected override void Start() => Wire();

    /// <summary>
    /// Hooks the buttons to <see cref="SetButton"/> once. Its builder calls it: the offer first
    /// shows in the middle of a battle, and its first show should build nothing.
    /// </summary>
    public void Wire()
    {
        if (_wired) return;
        _wired = true;
        foreach (var b in new[] { buBack, buSure, buNot })
        {
            var button = b;
            button?.onClick.AddListener(() => SetButton(button));
        }
    }

    protected override void OnEnable()
    {
        FullScreenAds.Request();
        MusicManager.Instance?.Stop();
    }

    public void SetButton(Button? _button)
    {
        if (_button == null) return;
        if (ReferenceEquals(_button, buSure))
        {
            if (!GameController.Offers("3"))
            {
                Sound(SOUND.ui_cannot);
                return;
            }
            Sound(SOUND.ui_click_next);
            GameController.Instance?.CSharpCallAndroid("3", "");
        }
        else if (ReferenceEquals(_button, buBack) || ReferenceEquals(_button, buNot))
        {
            Sound(ReferenceEquals(_button, buBack) ? SOUND.ui_click_back : SOUND.ui_click_next);
            MusicManager.Instance?.Play();
            TheUiManager.Instance?.HidePopup(POP_UP.hpPanel);
        }
    }

    private static void Sound(SOUND s) => DataHooks.PlaySound?.Invoke(s);
}
