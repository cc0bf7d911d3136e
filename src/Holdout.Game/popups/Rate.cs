using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Popups;

/// <summary>
/// The rating prompt the victory popup offers: enjoying the game leads to the store rating,
/// not enjoying it to the feedback mail. Every opening starts at the first question. When the
/// prompt closes over a won battle it goes on to the level map, as continue would.
/// </summary>
public partial class Rate : MonoBehaviour
{
    public TYLE eTyle;
    public Button? buYes, buNot;
    public Text? txtContent;

    protected override void Start()
    {
        buYes?.onClick.AddListener(ButtonYes);
        buNot?.onClick.AddListener(ButtonNot);
    }

    protected override void OnEnable()
    {
        eTyle = TYLE.EnjoyingThisGame;
        ShowTexts();
    }

    /// <summary>Question, yes text and no text of a stage.</summary>
    public static (string content, string yes, string no) TextsOf(TYLE _stage) => _stage switch
    {
        TYLE.EnjoyingThisGame => ("Enjoying this game?", "YES", "NO REALLY"),
        TYLE.WouldYouMindGivingUsSomeFeedback => ("Would you mind giving us some feedback?", "OK, SURE", "NO, THANKS"),
        _ => ("How about a rating on store, then?", "OK, SURE", "NO, THANKS"),
    };

    private void ShowTexts()
    {
        var (content, yes, no) = TextsOf(eTyle);
        if (txtContent != null) txtContent.text = content;
        SetLabel(buYes, yes);
        SetLabel(buNot, no);
    }

    private static void SetLabel(Button? b, string text)
    {
        var t = b != null ? b.GetComponentInChildren<Text>(true) : null;
        if (t != null) t.text = text;
    }

    public void ButtonYes()
    {
        Sound(SOUND.ui_click_next);
        switch (eTyle)
        {
            case TYLE.EnjoyingThisGame:
                eTyle = TYLE.HowAboutARating;
                ShowTexts();
                break;
            case TYLE.WouldYouMindGivingUsSomeFeedback:
                TheUiManager.Instance?.ReportEmail();
                Close();
                break;
            default:
                Setting.Open(TheDataManager.Instance?._mainGameInfo?.strLinkLike);
                Close();
                break;
        }
    }

    public void ButtonNot()
    {
        Sound(SOUND.ui_click_back);
        if (eTyle == TYLE.EnjoyingThisGame)
        {
            eTyle = TYLE.WouldYouMindGivingUsSomeFeedback;
            ShowTexts();
            return;
        }
        Close();
    }

    public void SetButton(Button? _button)
    {
        if (_button == null) return;
        if (ReferenceEquals(_button, buYes)) ButtonYes();
        else if (ReferenceEquals(_button, buNot)) ButtonNot();
    }

    private static void Close()
    {
        var ui = TheUiManager.Instance;
        if (ui == null) return;
        ui.HidePopup(POP_UP.rate);
        if (ui.isShowing(POP_UP.victory)) ui.LoadScene(SCENE.LevelSelection);
    }

    private static void Sound(SOUND s) => DataHooks.PlaySound?.Invoke(s);
}
