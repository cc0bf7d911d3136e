using System.Globalization;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Supports;

public partial class SupportUI
{
/// <summary>One support button with its stock.</summary>
public class Unit
{
    public static readonly Color GREY = new(0.45f, 0.45f, 0.45f, 1f);

    public SUPPORT eSupport;
    public SupportData? DATA;
    public Text? txtValue;
    public Button? buUse;
    /// <summary>The drawn icon and its grey twin, swapped with the stock (optional).</summary>
    public Image? imaIcon;
    public Sprite? sprIcon;
    public Sprite? sprIconGray;
    int _shown = int.MinValue;

    public int iStock => DATA == null ? 0 : DATA.m_data.iCurrentValue;

    public void Init()
    {
        DATA = TheWeaponManager.Instance?.GetSupport(eSupport);
        if (buUse != null) txtValue = buUse.GetComponentInChildren<Text>(true);
        _shown = int.MinValue;
        SetStatusUI();
    }

    public void SetStatusUI()
    {
        int stock = iStock;
        if (txtValue != null && stock != _shown) txtValue.text = stock.ToString(CultureInfo.InvariantCulture);
        _shown = stock;
        if (buUse != null && buUse.targetGraphic != null) buUse.targetGraphic.color = stock < 1 ? GREY : Color.white;
        if (imaIcon != null && sprIconGray != null) imaIcon.sprite = stock < 1 ? sprIconGray : sprIcon;
    }

    /// <summary>A pick: one unit is spent at once and the next release on the battlefield throws it.</summary>
    public void Use()
    {
        if (DATA == null || DATA.m_data.iCurrentValue <= 0) return;
        TheSupportManager? manager = TheSupportManager.Instance;
        manager?.ReturnWaitingPick();
        DATA.m_data.iCurrentValue--;
        SetStatusUI();
        if (manager != null) manager.Picked(eSupport);
    }
}
}
