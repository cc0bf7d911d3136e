using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Popups;

/// <summary>
/// The player's lifetime statistics, opened from the settings popup: battles per difficulty,
/// survival runs, shots and accuracy, supports, gems and time, and a bar chart of kills per kind.
/// </summary>
public class StatisticsPopup : MonoBehaviour
{
    public static StatisticsPopup? Instance;

    public Text?[] LIST_WON = new Text?[3];
    public Text?[] LIST_LOST = new Text?[3];
    public Text? txtSurvivalRuns, txtShots, txtAccuracy, txtGemsEarned, txtGemsSpent, txtTime;
    public Text?[] LIST_THROWN = new Text?[4];
    /// <summary>One bar a zombie kind, in enumeration order: its fill and its count.</summary>
    public Image?[] LIST_BAR = new Image?[14];
    public Text?[] LIST_KILLS = new Text?[14];
    public Text? txtNoKills;
    public Button? buBack;

    protected override void Awake()
    {
        Instance ??= this;
        buBack?.onClick.AddListener(Close);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    protected override void OnEnable() => Fill(TheStatsManager.Instance?.lifetime ?? new PlayerStats());

    public static void Open()
    {
        if (Instance == null) return;
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
        Instance.gameObject.SetActive(true);
        Instance.transform.SetAsLastSibling();
    }

    public void Close()
    {
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_back);
        gameObject.SetActive(false);
    }

    public void Fill(PlayerStats _s)
    {
        for (int d = 0; d < 3; d++)
        {
            Set(LIST_WON[d], _s.won[d].ToString());
            Set(LIST_LOST[d], _s.lost[d].ToString());
        }
        Set(txtSurvivalRuns, _s.survivalRuns.ToString());
        Set(txtShots, _s.TotalShots.ToString());
        Set(txtAccuracy, SurvivalTexts.Percent(_s.Accuracy));
        for (int i = 0; i < LIST_THROWN.Length && i < _s.thrown.Length; i++) Set(LIST_THROWN[i], _s.thrown[i].ToString());
        Set(txtGemsEarned, _s.gemsEarned.ToString());
        Set(txtGemsSpent, _s.gemsSpent.ToString());
        Set(txtTime, SurvivalTexts.Clock(_s.secondsPlayed));

        long most = 0;
        for (int k = 0; k < _s.kills.Length; k++) most = Math.Max(most, _s.kills[k]);
        for (int k = 0; k < LIST_BAR.Length && k < _s.kills.Length; k++)
        {
            // a kind with kills always shows a sliver
            if (LIST_BAR[k] is Image bar) bar.fillAmount = most > 0 && _s.kills[k] > 0 ? Math.Max(0.03f, _s.kills[k] / (float)most) : 0f;
            Set(LIST_KILLS[k], _s.kills[k].ToString());
        }
        txtNoKills?.gameObject.SetActive(most == 0);
    }

    static void Set(Text? _t, string _s)
    {
        if (_t != null) _t.text = _s;
    }

    /// <summary>The bar colour of a kind: bosses red, flyers blue, the rest green.</summary>
    public static string BarSprite(ZOMBIE _kind) => _kind switch
    {
        ZOMBIE.boss_mug or ZOMBIE.boss_soldier or ZOMBIE.boss_frog => UiSprites.BarFillRed,
        ZOMBIE.ruoi or ZOMBIE.muoi => UiSprites.BarFillBlue,
        ZOMBIE.dog or ZOMBIE.spdier_blue or ZOMBIE.spider_yellow => UiSprites.BarFillYellow,
        _ => UiSprites.BarFillGreen,
    };
}
