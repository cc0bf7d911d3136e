using System.Collections;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Popups;

/// <summary>
/// The end of a survival run, shown in place of the game-over board: waves survived, zombies
/// killed, accuracy, time and the rank, the table of best runs with this run lit, then the gems
/// through the reward popup. Again plays another run; the map ends survival.
/// </summary>
public class SurvivalOver : MonoBehaviour
{
    public Text? txtWaves, txtKills, txtAccuracy, txtTime, txtRank;
    public GameObject? objNewRecord;
    public SurvivalTable? m_Table;
    public Button? buReplay, buLevelSelection;

    readonly WaitForSecondsRealtime _rewardWait = new(0.8f);

    protected override void Awake()
    {
        buReplay?.onClick.AddListener(() => SetButton(buReplay));
        buLevelSelection?.onClick.AddListener(() => SetButton(buLevelSelection));
    }

    protected override void OnEnable()
    {
        Fill();
        if (SurvivalRun.lastGems > 0) StartCoroutine(IeReward(SurvivalRun.lastGems));
    }

    public void Fill()
    {
        SurvivalRecord run = SurvivalRun.lastRun ?? new SurvivalRecord();
        int rank = SurvivalRun.lastRank;
        if (txtWaves != null) txtWaves.text = run.iWaves.ToString();
        if (txtKills != null) txtKills.text = run.iKills.ToString();
        if (txtAccuracy != null) txtAccuracy.text = SurvivalTexts.Percent(SurvivalRun.lastAccuracy);
        if (txtTime != null) txtTime.text = SurvivalTexts.Clock(run.fSeconds);
        if (txtRank != null) txtRank.text = rank > 0 ? "第" + rank + "名" : SurvivalTexts.NOT_RANKED;
        objNewRecord?.SetActive(rank == 1);
        if (m_Table != null) m_Table.Show(SurvivalRecords.Load(Application.persistentDataPath), rank);
    }

    // like a victory, the gems come through the reward popup, once the numbers are up
    IEnumerator IeReward(int _gems)
    {
        yield return _rewardWait;
        RewardData? rate = TheDataManager.Instance?.GetReward(REWARD.survival_gem);
        var grant = new RewardData
        {
            eReward = REWARD.survival_gem,
            sprIconPath = rate != null ? rate.sprIconPath : UiSprites.Gem,
            iValue = _gems,
            strContent = string.Format(SurvivalTexts.GEMS, _gems),
        };
        TheUiManager.Instance?.ShowPopup(TheUiManager.POP_UP.reward);
        VictoryReward.SetReward(grant);
    }

    public void SetButton(Button? _button)
    {
        if (_button == null) return;
        DataHooks.PlaySound?.Invoke(TheSoundManager.SOUND.ui_click_next);
        if (ReferenceEquals(_button, buReplay))
        {
            TheUiManager.Instance?.LoadScene(TheUiManager.SCENE.Gameplay);
        }
        else if (ReferenceEquals(_button, buLevelSelection))
        {
            MusicManager.Instance?.Play();
            TheUiManager.Instance?.LoadScene(TheUiManager.SCENE.LevelSelection);
        }
    }
}
