using System.Collections;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Popups;

/// <summary>
/// The victory popup: names the level, records the stars, pops them in one by one and then
/// hands over to the reward popup. Continue stays grey (and ignored) until that is done.
/// </summary>
public class Victory : MonoBehaviour
{
    /// <summary>Continue's image colour while the star animation runs.</summary>
    public static readonly Color BUSY = new(0.5f, 0.5f, 0.5f, 1f);
    /// <summary>
    /// Degrees turned per frame, so the speed follows the frame rate: at 60 frames a second it is
    /// 12 degrees a second. VictoryReward turns its rays by the same step.
    /// </summary>
    public const float RAY_STEP = 0.2f;

    public Button? buContinue;
    public Button? buRate;
    public Text? txtLevel;
    public List<Image> LIST_STAR = new();
    public Transform? m_tranOfRay;
    /// <summary>Waves, kills, accuracy and what is left of the home, shown before the reward.</summary>
    public BattleSummaryView? m_summary;
    public const float CONTINUE_X = 110f;
    public Vector3 vEuler;
    public bool bShowRate;

    /// <summary>
    /// The running sequence, or null when none is left to stop.
    /// </summary>
    private Coroutine? _routine;

    /// <summary>
    /// Listeners are added here, not in OnEnable, which runs at every opening and would stack up
    /// duplicates.
    /// </summary>
    protected override void Awake()
    {
        buContinue?.onClick.AddListener(() => SetButton(buContinue));
        buRate?.onClick.AddListener(() => SetButton(buRate));
    }

    protected override void OnEnable()
    {
        bShowRate = false;
        bool rate = Setting.IsWebLink(TheDataManager.Instance?._mainGameInfo?.strLinkLike);
        buRate?.gameObject.SetActive(rate);
        // alone, continue stands in the middle
        if (buContinue != null) buContinue.rectTransform.anchoredPosition = new Vector2(rate ? CONTINUE_X : 0f, buContinue.rectTransform.anchoredPosition.y);
        m_summary?.Show(BattleSummary.Now(), _won: true);
        Sound(TheSoundManager.SOUND.ui_wood_board);
        MusicManager.Instance?.Stop();
        Sound(TheSoundManager.SOUND.ui_victory);
        _routine = StartCoroutine(IeVictory());
    }

    protected override void OnDisable()
    {
        // the stars were recorded when the routine began; this makes them permanent
        TheDataManager.Instance?.SaveDataPlayer();
        if (_routine != null) StopCoroutine(_routine);
        _routine = null;
    }

    protected override void Update()
    {
        if (m_tranOfRay == null) return;
        // a fixed step per frame, like the original motion
        vEuler.z -= RAY_STEP;
        m_tranOfRay.localEulerAngles = vEuler;
    }

    /// <summary>Continue's colour is the ready flag: white once the animation has ended.</summary>
    public bool IsReady => ContinueImage != null && ContinueImage.color == Color.white;

    /// <summary>
    /// Without an Image on the button this is null, and IsReady then stays false.
    /// </summary>
    private Image? ContinueImage => buContinue != null ? buContinue.GetComponent<Image>() : null;

    private IEnumerator IeVictory()
    {
        SetContinueColor(BUSY);
        var data = TheDataManager.Instance;
        int stars = data != null ? data.CalculateStar() : 0;
        int level = data != null ? data.thisPlayerData.iCurrentLevel : 0;
        // iCurrentLevel counts from zero, so 3 is shown as level 4.
        if (txtLevel != null) txtLevel.text = "第" + (level + 1) + "关";
        // In other modes the stars are still animated but not stored. This comes before the first
        // wait, so closing the popup during the animation keeps the result.
        if (data != null && data.eMode == TheDataManager.MODE.Release)
            data.thisPlayerData.SetStar(level, stars);
        foreach (var star in LIST_STAR) star.gameObject.SetActive(false);

        RewardData? reward = null;
        if (data != null)
        {
            int d = (int)data.thisPlayerData.CURRENT_DIFFICUFT;
            // The difficulty is used as an offset from victory_gem_easy, so the victory rewards
            // must stay consecutive in REWARD and in difficulty order. A difficulty outside 0 to 2
            // leaves no reward, and the reward popup is not opened.
            if (d >= 0 && d <= 2) reward = data.GetReward((REWARD)((int)REWARD.victory_gem_easy + d));
        }

        // Real-time waits do not depend on the time scale. Three stars take 1.0 + 3 × 0.5 + 1.2 =
        // 3.7 seconds until continue unlocks, no stars 2.2.
        yield return new WaitForSecondsRealtime(1.0f);
        // The upper limit also keeps ShowStar within the three entries of StarSounds.
        if (stars >= 1 && stars <= 3)
        {
            for (int i = 0; i < stars; i++)
            {
                yield return new WaitForSecondsRealtime(0.5f);
                ShowStar(i);
            }
        }
        yield return new WaitForSecondsRealtime(1.2f);

        SetContinueColor(Color.white);
        if (buContinue != null) Tween.Scale(buContinue.transform, new Vector3(0.8f, 0.8f, 1f), Vector3.one, 0.3f);
        Sound(TheSoundManager.SOUND.ui_wood_board);
        // without a victory reward there is nothing to receive: an empty popup would only
        // offer whatever reward it showed last
        if (reward != null)
        {
            // Shown before it is filled, because SetReward does nothing until the popup's Awake
            // has set its Instance.
            TheUiManager.Instance?.ShowPopup(TheUiManager.POP_UP.reward);
            VictoryReward.SetReward(reward);
        }
        _routine = null;
    }

    private static readonly TheSoundManager.SOUND[] StarSounds =
    {
        TheSoundManager.SOUND.sfx_gun_ak, TheSoundManager.SOUND.sfx_gun_ar15, TheSoundManager.SOUND.sfx_gun_shotgun,
    };

    private void ShowStar(int i)
    {
        // With fewer images than stars, the extra star is only heard.
        if (i < LIST_STAR.Count)
        {
            var star = LIST_STAR[i];
            star.gameObject.SetActive(true);
            Tween.Scale(star.transform, new Vector3(2.2f, 2.2f, 1f), Vector3.one, 0.35f);
            star.color = star.color.WithAlpha(0f);
            Tween.Fade(star, 1f, 0.2f);
        }
        Sound(StarSounds[i]);
    }

    private void SetContinueColor(Color c)
    {
        var img = ContinueImage;
        if (img != null) img.color = c;
    }

    public void SetButton(Button? _button)
    {
        if (_button == null) return;
        if (ReferenceEquals(_button, buContinue)) OnContinue();
        else if (ReferenceEquals(_button, buRate)) OnRate();
    }

    private void OnContinue()
    {
        if (!IsReady) return;
        MusicManager.Instance?.Play();
        Sound(TheSoundManager.SOUND.ui_click_next);
        var data = TheDataManager.Instance;
        int level = data != null ? data.thisPlayerData.iCurrentLevel : 0;
        // without a store page to rate on there is nothing to ask for
        if (level >= 1 && (level + 1) % 4 == 0 && !bShowRate && Setting.IsWebLink(TheDataManager.Instance?._mainGameInfo?.strLinkLike))
        {
            bShowRate = true;
            TheUiManager.Instance?.ShowPopup(TheUiManager.POP_UP.rate);
            return;
        }
        TheUiManager.Instance?.LoadScene(TheUiManager.SCENE.LevelSelection);
    }

    /// <summary>
    /// Skips the prompt's questions and does not wait for IsReady, so it also works while the stars
    /// are appearing.
    /// </summary>
    private static void OnRate()
    {
        Sound(TheSoundManager.SOUND.ui_click_next);
        string? link = TheDataManager.Instance?._mainGameInfo?.strLinkLike;
        if (!string.IsNullOrEmpty(link)) TheUiManager.OpenLink(link);
    }

    private static void Sound(TheSoundManager.SOUND s) => DataHooks.PlaySound?.Invoke(s);
}
