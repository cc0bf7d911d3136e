using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Screens;

/// <summary>
/// One node of the upgrade tree: the upgrade's badge (coloured when on, grey when off), its star
/// cost, and the link up its branch that lights while the upgrade is on.
/// </summary>
public class ButtonUpgrade : MonoBehaviour
{
    /// <summary>The upgrade the node opens; shown first when the scene opens.</summary>
    public const KIND_OF_UPGRADE FIRST_SHOWN = KIND_OF_UPGRADE.zombie_all_speed10;

    public KIND_OF_UPGRADE eUpgrade;
    public Button? buThis;
    public Image? imaStar;
    public Text? txtValue;
    /// <summary>Never filled: the asset is always looked up by eUpgrade.</summary>
    public UpgradeData? DATA;

    /// <summary>The check badge shown while the upgrade is on.</summary>
    public Image? imaEquiped;
    /// <summary>The link toward the branch's head, lit while this upgrade and the one above are on.</summary>
    public Image? imaLink;
    /// <summary>The nodes above and below on the branch; none above means the branch's head.</summary>
    public ButtonUpgrade? m_Above, m_Below;
    public Color colLinkOn = Color.FromHex(0xFFC93C), colLinkOff = Color.FromHex(0x4A3524);

    private bool _wired;

    protected override void Awake()
    {
        if (buThis == null) buThis = GetComponent<Button>();
    }

    protected override void Start()
    {
        if (!_wired && buThis != null)
        {
            _wired = true;
            buThis.onClick.AddListener(ClickMe);
        }
        Init();
        if (eUpgrade == FIRST_SHOWN) Invoke(ClickMe, 0.1f);
    }

    public void Init()
    {
        var upgrade = TheUpgradeManager.Instance?.GetUpgrade(eUpgrade);
        if (upgrade == null) return;
        bool on = upgrade.bEQUIPED;
        if (txtValue != null) txtValue.text = upgrade.iStar.ToString();
        var face = buThis != null ? buThis.targetGraphic as Image : null;
        var sprite = on ? upgrade.sprIcon : upgrade.sprIcon_gray;
        if (face != null && sprite != null) face.sprite = sprite;
        var main = MainCode_Upgrade.Instance;
        if (imaStar != null && main != null && main.sprStar != null) imaStar.sprite = main.sprStar;
        if (imaEquiped != null) imaEquiped.enabled = on;
        LightLink();
        m_Below?.LightLink();
    }

    public void LightLink()
    {
        if (imaLink == null) return;
        bool lit = IsOn(this) && (m_Above == null || IsOn(m_Above));
        imaLink.color = lit ? colLinkOn : colLinkOff;
    }

    private static bool IsOn(ButtonUpgrade _node)
    {
        var upgrade = TheUpgradeManager.Instance?.GetUpgrade(_node.eUpgrade);
        return upgrade != null && upgrade.bEQUIPED;
    }

    public void ClickMe()
    {
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
        var main = MainCode_Upgrade.Instance;
        if (main == null) return;
        main.m_BoardInfo.Show(this);
        var ring = main.tranOfYellowCirle;
        if (ring == null) return;
        ring.position = transform.position;
        Tween.Scale(ring, new Vector3(0.8f, 0.8f, 1f), Vector3.one, 0.25f, EaseType.OutBack);
    }
}
