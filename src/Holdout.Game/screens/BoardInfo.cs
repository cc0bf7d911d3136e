/*
 * Shows one upgrade of the tree and switches it on or off. A node's click calls Show, which
 * remembers the node, looks up its record and rewires the two buttons to SetButton. SetButton
 * passes the click to SwitchOn or SwitchOff, which either refuse with a sound or change the record
 * and call Refresh. Refresh runs Show again, so the panel is redrawn from the record rather than
 * from the click. The widgets are nullable fields filled from outside, and a missing one is
 * skipped.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Screens;

/// <summary>
/// The upgrade tree's detail panel: the chosen upgrade's badge, name, text and star cost, and
/// the buttons that switch it on (allotting its stars) and off (freeing them).
/// </summary>
public sealed class BoardInfo
{
    /// <summary>
    /// Null until Show finds a record; SetButton ignores clicks while it is null.
    /// </summary>
    public UpgradeData? DATA;
    public ButtonUpgrade? m_ButtonUpgrade;
    public Image? imaIcon, imaStar;
    public Text? txtValueStar, txtName, txtContent;
    public Button? buReset, buUpgrade;

    /// <summary>The state line under the name ("已激活" / "未激活").</summary>
    public Text? txtState;
    /// <summary>The bonus in short, e.g. "冰冻时间 +50%".</summary>
    public Text? txtEffect;

    /// <summary>
    /// The full face marks the action that is available, the dim one the action that would be
    /// refused. Both buttons stay clickable, so the refusal can be heard.
    /// </summary>
    public static readonly Color ON_FACE = Color.white;
    public static readonly Color OFF_FACE = new(0.5f, 0.5f, 0.5f, 1f);
    public const string STATE_ON = "已激活", STATE_OFF = "未激活";

    private static readonly Color LabelOn = Color.FromHex(0xFFF4D6);
    private static readonly Color LabelOff = new(0.78f, 0.78f, 0.78f, 0.8f);
    private static readonly Color StateOnColor = Color.FromHex(0x8BE36A), StateOffColor = Color.FromHex(0xC9C2B4);

    public void Show(ButtonUpgrade _button)
    {
        m_ButtonUpgrade = _button;
        // Wiring comes before the lookup, so even when no record is found the buttons point at
        // this panel; their clicks then end in SetButton's null check.
        Rewire(buReset);
        Rewire(buUpgrade);
        DATA = TheUpgradeManager.Instance?.GetUpgrade(_button.eUpgrade);
        // The texts and picture of the upgrade shown before stay in place in this case.
        if (DATA == null) return;
        if (txtValueStar != null) txtValueStar.text = DATA.iStar.ToString();
        if (txtName != null) txtName.text = DATA.strName;
        if (txtContent != null) txtContent.text = DATA.strContent;
        if (txtEffect != null) txtEffect.text = EffectOf(_button.eUpgrade);
        var main = MainCode_Upgrade.Instance;
        if (imaStar != null && main != null && main.sprStar != null) imaStar.sprite = main.sprStar;
        bool on = DATA.bEQUIPED;
        if (imaIcon != null)
        {
            var icon = on ? DATA.sprIcon : DATA.sprIcon_gray;
            // Without a sprite for this state the earlier picture remains.
            if (icon != null) imaIcon.sprite = icon;
        }
        Tint(buUpgrade, on ? OFF_FACE : ON_FACE);
        Tint(buReset, on ? ON_FACE : OFF_FACE);
        if (txtState != null)
        {
            txtState.text = on ? STATE_ON : STATE_OFF;
            txtState.color = on ? StateOnColor : StateOffColor;
        }
    }

    private void Rewire(Button? _bu)
    {
        if (_bu == null) return;
        // Show runs on every selection and after every change. Without the removal listeners would
        // pile up, and after two calls one click would switch the upgrade on and then at once be
        // refused. It also drops listeners that other code put on these buttons.
        _bu.onClick.RemoveAllListeners();
        _bu.onClick.AddListener(() => SetButton(_bu));
    }

    private static void Tint(Button? _bu, Color _color)
    {
        if (_bu == null) return;
        if (_bu.targetGraphic != null) _bu.targetGraphic.color = _color;
        var label = _bu.GetComponentInChildren<Text>();
        // The label's shade follows from comparing with ON_FACE, so any other colour counts as
        // off.
        if (label != null) label.color = _color == ON_FACE ? LabelOn : LabelOff;
    }

    /// <summary>What the upgrade changes and by how much, as the badge's number tells it.</summary>
    public static string EffectOf(KIND_OF_UPGRADE _kind) => _kind switch
    {
        KIND_OF_UPGRADE.freeze_time50 => "冰冻时间 +50%",
        KIND_OF_UPGRADE.freeze_range25 => "冰冻范围 +25%",
        KIND_OF_UPGRADE.posion_damage50 => "毒气伤害 +50%",
        KIND_OF_UPGRADE.posion_range25 => "毒气范围 +25%",
        KIND_OF_UPGRADE.poision_time25 => "毒气时间 +25%",
        KIND_OF_UPGRADE.grenade_damage25 => "手雷伤害 +25%",
        KIND_OF_UPGRADE.grenade_range25 => "手雷范围 +25%",
        KIND_OF_UPGRADE.bigbom_damage25 => "炸弹伤害 +25%",
        KIND_OF_UPGRADE.weapon_damage5 => "武器伤害 +5%",
        KIND_OF_UPGRADE.weapon_damage_10 => "武器伤害 +10%",
        KIND_OF_UPGRADE.home_defense15 => "路障耐久 +15%",
        KIND_OF_UPGRADE.home_defense25 => "路障耐久 +25%",
        KIND_OF_UPGRADE.metal_defense15 => "铁板耐久 +15%",
        KIND_OF_UPGRADE.metal_defense25 => "铁板耐久 +25%",
        KIND_OF_UPGRADE.thorn_defense15 => "尖刺耐久 +15%",
        KIND_OF_UPGRADE.thorn_defense25 => "尖刺耐久 +25%",
        KIND_OF_UPGRADE.zombie_all_speed10 => "僵尸速度 -10%",
        KIND_OF_UPGRADE.zombie_infantry_speed20 => "步行僵尸速度 -20%",
        KIND_OF_UPGRADE.zombie_airforce_speed20 => "飞行僵尸速度 -20%",
        KIND_OF_UPGRADE.zombie_damage20 => "僵尸伤害 -20%",
        _ => "",
    };

    public void SetButton(Button _button)
    {
        // SwitchOn and SwitchOff rely on this check when they use DATA without testing it.
        if (DATA == null || m_ButtonUpgrade == null) return;
        if (ReferenceEquals(_button, buUpgrade)) SwitchOn();
        else if (ReferenceEquals(_button, buReset)) SwitchOff();
    }

    private void SwitchOn()
    {
        var data = DATA!;
        if (data.bEQUIPED)
        {
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_cannot);
            return;
        }
        // Having exactly the cost is enough: 3 free stars buy an upgrade of 3, while 2 open the
        // note and leave the record as it was. Debug mode skips the check.
        if (!MainCode_Upgrade.IsDebugMode() && MainCode_Upgrade.FreeStars() < data.iStar)
        {
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_cannot);
            TheUiManager.Instance?.ShowPopup(TheUiManager.POP_UP.note);
            Note.Instance?.ShowWeatch();
            Note.SetNote(nameof(Note.NOTE.no_enought_star_to_upgrade));
            return;
        }
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
        data.Upgrade();
        Refresh();
    }

    private void SwitchOff()
    {
        var data = DATA!;
        // Only an active upgrade can be removed; stars need no check, since removal frees them.
        if (!data.bEQUIPED)
        {
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_cannot);
            return;
        }
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
        data.Remove();
        Refresh();
    }

    /// <summary>After a change: the panel, its board button and the star counter follow, and the record is saved.</summary>
    public void Refresh()
    {
        // With no node chosen nothing is redrawn, and nothing is saved either.
        if (m_ButtonUpgrade == null) return;
        Show(m_ButtonUpgrade);
        // Init also relights the node's link and that of the node below, which depends on this
        // upgrade being on.
        m_ButtonUpgrade.Init();
        // the badge and the panel's picture pop as the upgrade changes
        Tween.Scale(m_ButtonUpgrade.transform, new Vector3(1.25f, 1.25f, 1f), Vector3.one, 0.3f, EaseType.OutBack);
        if (imaIcon != null) Tween.Scale(imaIcon.transform, new Vector3(1.15f, 1.15f, 1f), Vector3.one, 0.3f, EaseType.OutBack);
        MainCode_Upgrade.Instance?.UpdateTextStar();
        // Saving comes last, after the record has changed, so a refused click never reaches it.
        TheDataManager.Instance?.SaveDataPlayer();
    }
}
