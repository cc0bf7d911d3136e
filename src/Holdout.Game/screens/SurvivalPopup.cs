/*
 * Runs the survival popup from choice to start. Awake sends each button's click to SetButton;
 * OnEnable restores the stored theme, reloads the records and plays the opening scale, so each
 * opening shows fresh data. Themes count from 1 while LIST_THEME counts from 0, and Choose and
 * SetButton convert between them.
 */
namespace Holdout.Game.Screens;

/// <summary>
/// The level map's survival popup: the battlefield to fight on (the last choice is remembered),
/// the table of best runs, and start, which goes on to the arsenal like a level's start.
/// </summary>
public class SurvivalPopup : MonoBehaviour
{
    /// <summary>Stored setting: the last chosen theme.</summary>
    public const string THEME_SETTING = "survival_theme";

    public List<Button> LIST_THEME = new();
    public Sprite? sprTheme, sprThemeChosen;
    public SurvivalTable? m_Table;
    public Button? buStart, buClose;
    public Transform? tranBoard;
    public int iTheme = 1;

    protected override void Awake()
    {
        for (int i = 0; i < LIST_THEME.Count; i++)
        {
            Button b = LIST_THEME[i];
            // The variable b is declared inside the loop, so each listener keeps its own button.
            b.onClick.AddListener(() => SetButton(b));
        }
        buStart?.onClick.AddListener(() => SetButton(buStart));
        buClose?.onClick.AddListener(() => SetButton(buClose));
    }

    protected override void OnEnable()
    {
        Choose(PlayerPrefs.GetInt(THEME_SETTING, 1));
        if (m_Table != null) m_Table.Show(SurvivalRecords.Load(Application.persistentDataPath), 0);
        if (tranBoard != null) Tween.Scale(tranBoard, new Vector3(0.6f, 0.6f, 1f), Vector3.one, 0.3f, EaseType.OutBack);
    }

    public void Choose(int _theme)
    {
        // Clamping keeps a stale or damaged setting usable: a stored 0 becomes 1. Theme 3 then
        // lights the plate at index 2.
        iTheme = Math.Clamp(_theme, 1, SurvivalRun.THEME_COUNT);
        for (int i = 0; i < LIST_THEME.Count; i++)
            if (LIST_THEME[i].targetGraphic is Image plate)
                plate.sprite = i + 1 == iTheme ? sprThemeChosen : sprTheme;
    }

    public void SetButton(Button? _button)
    {
        if (_button == null || !MainCode_LevelSelection.TutorialAccepts()) return;
        if (ReferenceEquals(_button, buClose))
        {
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_back);
            gameObject.SetActive(false);
            return;
        }
        if (ReferenceEquals(_button, buStart))
        {
            BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_gun_shotgun);
            // The theme is stored only on start, so closing the popup leaves the stored setting as
            // it was. The run begins before the scene changes.
            PlayerPrefs.SetInt(THEME_SETTING, iTheme);
            PlayerPrefs.Save();
            SurvivalRun.Begin(iTheme);
            TheUiManager.Instance?.LoadScene(TheUiManager.SCENE.Weapon);
            return;
        }
        int at = LIST_THEME.IndexOf(_button);
        if (at < 0) return;
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
        Choose(at + 1);
    }
}
