/*
 * Sells throwables and shows the chosen one in detail. The rows must already be in LIST_TRACK when
 * Init runs, because it only sets them up and shows the first. ShowTrack records the choice in
 * CURRENT_TRACK and binds the buttons, and Buy then works on that row. StateOfButtons runs last
 * after each change, since it corrects the stock text once the ceiling is reached.
 */
namespace Holdout.Game.Screens;

/// <summary>The explosives tab: the four throwables, sold one at a time up to their stock ceiling.</summary>
public sealed class MainPanelSupport
{
    public List<TrackSupport> LIST_TRACK = new();
    public TrackSupport? CURRENT_TRACK;
    public Button? buBuy, buUpgrade;
    public Text? txtName, txtValue, txtContent, txtPriceToBuy;
    public Image? imaMainIcon;

    public void Init()
    {
        // The rows sit in a hidden tab at first: set them up now rather than when first shown.
        for (int i = 0; i < LIST_TRACK.Count; i++) LIST_TRACK[i].Setup();
        if (LIST_TRACK.Count > 0) ShowTrack(LIST_TRACK[0]);
    }

    /// <summary>
    /// The choice is stored before the null check, so a null row clears the selection and Buy then
    /// returns without effect.
    /// </summary>
    public void ShowTrack(TrackSupport? _track)
    {
        for (int i = 0; i < LIST_TRACK.Count; i++) LIST_TRACK[i].SetTint(ReferenceEquals(LIST_TRACK[i], _track));
        CURRENT_TRACK = _track;
        MainPanelWeapon.Rewire(buUpgrade, Upgrade);
        MainPanelWeapon.Rewire(buBuy, Buy);
        SupportData? support = _track?.SUPPORT_DATA;
        if (support == null) return;
        if (txtName != null) txtName.text = support.strName;
        // The suffix announces the unit a purchase would add; StateOfButtons removes it at the
        // ceiling. With a ceiling of 5, a stock of 3 reads "3+1" and a stock of 5 reads "5".
        if (txtValue != null) txtValue.text = support.m_data.iCurrentValue + "+1";
        if (txtContent != null) txtContent.text = support.strContent;
        if (txtPriceToBuy != null) txtPriceToBuy.text = support.iPrice.ToString();
        if (imaMainIcon != null) imaMainIcon.sprite = support.sprIcon;
        StateOfButtons(_track);
    }

    public void StateOfButtons(TrackSupport? _track)
    {
        SupportData? support = _track?.SUPPORT_DATA;
        if (support == null) return;
        bool room = support.m_data.iCurrentValue < support.iMaxValue;
        ButtonFace.Show(buBuy, room, room ? "购买" : "最大");
        if (!room && txtValue != null) txtValue.text = support.m_data.iCurrentValue.ToString();
    }

    public void Buy()
    {
        if (!MainCode_Weapon.TutorialAccepts()) return;
        SupportData? support = CURRENT_TRACK?.SUPPORT_DATA;
        if (support == null) return;
        // Checked before the price, so a full stock is refused as full even when gems are missing
        // too.
        if (support.m_data.iCurrentValue >= support.iMaxValue)
        {
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_cannot);
            return;
        }
        if (MainCode_Weapon.Gems < support.iPrice) MainCode_Weapon.NoGem();
        else
        {
            MainCode_Weapon.Spend(support.iPrice);
            support.m_data.iCurrentValue += 1;
            if (txtValue != null) txtValue.text = support.m_data.iCurrentValue + "+1";
            CURRENT_TRACK!.ShowInfo();
            MainPanelWeapon.Pop(txtValue);
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_purchase);
        }
        // Needed after a purchase that reaches the ceiling: it turns "5+1" into "5" and switches
        // the button off.
        StateOfButtons(CURRENT_TRACK);
    }

    public void Upgrade()
    {
        if (!MainCode_Weapon.TutorialAccepts()) return;
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
    }
}
