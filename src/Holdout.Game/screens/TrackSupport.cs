using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Screens;

/// <summary>One throwable row of the explosives tab: its name and stock.</summary>
public sealed class TrackSupport : MonoBehaviour
{
    public const string ROW = "SupportRow_";

    public SUPPORT eSupport;
    public SupportData? SUPPORT_DATA;
    public Text? txtName, txtCurrentValue;
    public Button? buThis;
    public Image? imaIcon;

    private bool _setup;

    protected override void Awake() => Setup();

    /// <summary>Wires the row and finds its support; the big bomb puts itself in the detail panel.</summary>
    public void Setup()
    {
        if (_setup) return;
        _setup = true;
        gameObject.name = ROW + eSupport;
        buThis?.onClick.AddListener(ButtonThis);
        SUPPORT_DATA = TheWeaponManager.Instance?.GetSupport(eSupport);
        if (txtName != null) txtName.text = SUPPORT_DATA != null ? NameOf(EnumText<SUPPORT>.Name(SUPPORT_DATA.m_data._support)) : "";
        if (imaIcon != null && SUPPORT_DATA != null) imaIcon.sprite = SUPPORT_DATA.sprIcon;
        ShowInfo();
        if (eSupport == SUPPORT.big_bomb) MainCode_Weapon.Instance?.m_MainPanelSupport.ShowTrack(this);
    }

    /// <summary>The row's name by the support's own name.</summary>
    public static string NameOf(string _name) => _name switch
    {
        "big_bomb" => "大炸弹",
        "poison" => "毒药",
        "freeze" => "冻结",
        "grenade" => "手榴弹",
        _ => "",
    };

    public void ShowInfo()
    {
        if (txtCurrentValue == null || SUPPORT_DATA == null) return;
        txtCurrentValue.text = SUPPORT_DATA.m_data.iCurrentValue + "/" + SUPPORT_DATA.iMaxValue;
    }

    /// <summary>The row plate white when its item is in the detail panel, grey otherwise.</summary>
    public void SetTint(bool _chosen) => TrackTint.Tint(buThis, _chosen);

    public void ButtonThis()
    {
        if (!MainCode_Weapon.TutorialAccepts()) return;
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_wood_board);
        MainCode_Weapon.Instance?.m_MainPanelSupport.ShowTrack(this);
    }
}
