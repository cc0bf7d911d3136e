namespace Holdout.Game.Screens;

public partial class MainCode_LevelSelection
{
    /// <summary>Opens the survival popup once level 10 is won; before that it shows its condition.</summary>
    public Button? buSurvival;
    public SurvivalPopup? POPUP_SURVIVAL;
    /// <summary>The button's face when open and when locked, its lock and its condition text.</summary>
    public Sprite? sprSurvival, sprSurvivalLocked;
    public GameObject? objSurvivalLock;
    public Text? txtSurvivalCondition;

    public bool SurvivalUnlocked
    {
        get
        {
            var data = TheDataManager.Instance;
            return data != null && (SurvivalRun.IsUnlocked(data.thisPlayerData) || data.eMode == TheDataManager.MODE.Debug);
        }
    }

    // The map always plays the campaign: survival is chosen again from its popup.
    void InitSurvival()
    {
        SurvivalRun.active = false;
        Wire(buSurvival);
        bool open = SurvivalUnlocked;
        if (buSurvival != null && buSurvival.targetGraphic is Image face)
        {
            Sprite? s = open ? sprSurvival : sprSurvivalLocked;
            if (s != null) face.sprite = s;
        }
        objSurvivalLock?.SetActive(!open);
        txtSurvivalCondition?.gameObject.SetActive(!open);
    }

    void PressSurvival()
    {
        if (!SurvivalUnlocked)
        {
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_cannot);
            TheUiManager.Instance?.ShowPopup(TheUiManager.POP_UP.note);
            Note.SetMessage("survival_locked", SurvivalTexts.LOCKED_NOTE);
            return;
        }
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
        POPUP_SURVIVAL?.gameObject.SetActive(true);
    }
}
