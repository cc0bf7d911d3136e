using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Popups;

/// <summary>The about popup: the makers' logo, address and mail, the reset and more games.</summary>
public class AboutUs : MonoBehaviour
{
    public Button? buBack, buResetGame, buMoregame;
    public Text? txtContent;
    public Image? imaLogo;

    protected override void Start()
    {
        var info = TheDataManager.Instance?._mainGameInfo;
        if (imaLogo != null && info?.sprLogoPNG is Sprite logo) imaLogo.sprite = logo;
        if (txtContent != null) txtContent.text = ContentOf(info);
        foreach (var b in new[] { buBack, buResetGame, buMoregame })
        {
            var button = b;
            button?.onClick.AddListener(() => SetButton(button));
        }
    }

    public static string ContentOf(InfoGame? info) =>
        "Add: " + (info?.strAddress ?? "") + "\n Email: " + (info?.strEmailReport ?? "");

    public void SetButton(Button? _button)
    {
        if (_button == null) return;
        var ui = TheUiManager.Instance;
        if (ReferenceEquals(_button, buBack))
        {
            Sound(SOUND.ui_click_back);
            ui?.HidePopup(POP_UP.about_us);
        }
        else if (ReferenceEquals(_button, buResetGame))
        {
            Sound(SOUND.ui_click_next);
            ui?.ShowPopup(POP_UP.note);
            Note.SetNote(nameof(Note.NOTE.reset_game));
        }
        else if (ReferenceEquals(_button, buMoregame))
        {
            Sound(SOUND.ui_click_next);
            Setting.Open(TheDataManager.Instance?._mainGameInfo?.strLinkMoreGame);
        }
    }

    private static void Sound(SOUND s) => DataHooks.PlaySound?.Invoke(s);
}
