namespace Holdout.Game.Popups;

/// <summary>The game-over popup: replay the same battle, back to the level map, or the shop.</summary>
public class Gameover : MonoBehaviour
{
    public Button? buShop;
    public Button? buLevelSelection;
    public Button? buReplay;
    /// <summary>The game-over board, and the survival summary shown in its place after a survival run.</summary>
    public GameObject? objBoard, objSurvival;
    /// <summary>What happened (wave, kills, accuracy, the kind that broke in) and one tip that fits.</summary>
    public BattleSummaryView? m_summary;
    public Text? txtTip;

    public const float BUTTON_STEP = 205f, BUTTON_Y = -150f;

    protected override void Awake()
    {
        buShop?.onClick.AddListener(() => SetButton(buShop));
        buLevelSelection?.onClick.AddListener(() => SetButton(buLevelSelection));
        buReplay?.onClick.AddListener(() => SetButton(buReplay));
    }

    protected override void OnEnable()
    {
        objSurvival?.SetActive(SurvivalRun.active);
        objBoard?.SetActive(!SurvivalRun.active || objSurvival == null);
        Sound(TheSoundManager.SOUND.ui_game_over);
        // a shop with nothing to sell is no way out of a lost battle; the other two close up
        bool shop = GameController.Offers("5");
        buShop?.gameObject.SetActive(shop);
        Place(buReplay, shop ? -BUTTON_STEP : -BUTTON_STEP * 0.5f);
        Place(buLevelSelection, shop ? 0f : BUTTON_STEP * 0.5f);
        if (!SurvivalRun.active)
        {
            m_summary?.Show(BattleSummary.Now(), _won: false);
            if (txtTip != null) txtTip.text = GameoverTip.Now();
        }
        MusicManager.Instance?.Stop();
    }

    public void SetButton(Button? _button)
    {
        if (_button == null) return;
        Sound(TheSoundManager.SOUND.ui_click_next);
        if (ReferenceEquals(_button, buReplay))
        {
            FullScreenAds.Request();
            // the record still names the same level and difficulty
            TheUiManager.Instance?.LoadScene(TheUiManager.SCENE.Gameplay);
        }
        else if (ReferenceEquals(_button, buLevelSelection))
        {
            MusicManager.Instance?.Play();
            FullScreenAds.Request();
            TheUiManager.Instance?.LoadScene(TheUiManager.SCENE.LevelSelection);
        }
        else if (ReferenceEquals(_button, buShop))
        {
            MusicManager.Instance?.Play();
            TheUiManager.Instance?.ShowPopup(TheUiManager.POP_UP.shop);
        }
    }

    private static void Place(Button? _b, float _x)
    {
        if (_b != null) _b.rectTransform.anchoredPosition = new Vector2(_x, BUTTON_Y);
    }

    /// <summary>
    /// An unset hook makes this a silent no-op.
    /// </summary>
    private static void Sound(TheSoundManager.SOUND s) => DataHooks.PlaySound?.Invoke(s);
}
