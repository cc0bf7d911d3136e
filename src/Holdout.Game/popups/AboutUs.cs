using System.Reflection;
using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Popups;

/// <summary>
/// The about popup: the game's name and version, where its saves live and the licences of what
/// it is built on; the reset, and more games when the game record has a page for them.
/// </summary>
public class AboutUs : MonoBehaviour
{
    public const string SAVES_LINE = "存档位置:";
    public const string LICENCES_LINE = "所用库的许可证: raylib、Raylib-cs (zlib)，NGettext、System.CommandLine (MIT)";

    public Button? buBack, buResetGame, buMoregame;
    public Text? txtContent;
    public Image? imaLogo;

    protected override void Start()
    {
        var info = TheDataManager.Instance?._mainGameInfo;
        if (imaLogo != null && info?.sprLogoPNG is Sprite logo) imaLogo.sprite = logo;
        foreach (var b in new[] { buBack, buResetGame, buMoregame })
        {
            var button = b;
            button?.onClick.AddListener(() => SetButton(button));
        }
    }

    protected override void OnEnable()
    {
        var info = TheDataManager.Instance?._mainGameInfo;
        if (txtContent != null) txtContent.text = ContentOf(info, Application.persistentDataPath);
        // a page that is not there is no button; the reset then stands alone in the middle
        bool more = Setting.IsWebLink(info?.strLinkMoreGame);
        buMoregame?.gameObject.SetActive(more);
        if (buResetGame != null)
        {
            var rt = buResetGame.rectTransform;
            rt.anchoredPosition = new Vector2(more ? RESET_X : 0f, rt.anchoredPosition.y);
        }
    }

    /// <summary>Where the reset button stands beside more games.</summary>
    public const float RESET_X = -135f;

    /// <summary>The game's version as the build stamped it.</summary>
    public static string Version =>
        typeof(AboutUs).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? Application.version;

    public static string ContentOf(InfoGame? info, string _dataFolder) =>
        (info?.NAME_GAME is { Length: > 0 } name ? name : "Holdout") + " " + Version + "\n"
        + SAVES_LINE + "\n" + ShortPath(_dataFolder) + "\n" + LICENCES_LINE;

    /// <summary>The data folder with the home folder written as ~, so it fits the board.</summary>
    public static string ShortPath(string _path)
    {
        string full = Path.GetFullPath(_path);
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (home.Length > 1 && full.StartsWith(home + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            return "~" + full[home.Length..];
        return full;
    }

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
            // Nothing is reset here: the note popup is opened, then told which note to use by the
            // enum member's name.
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
