namespace Holdout.Game.Screens;

/// <summary>What a weapon row and a defence row of the arsenal share: the row button, icon, name, lock and the equip button with its two faces.</summary>
public abstract class TrackRow : MonoBehaviour
{
    public Button? buThis, buEquip;
    public Sprite? sprButtonGray, sprButtonEquiped;
    public Text? txtName;
    public Image? imaIcon, imaLock;
    /// <summary>Under the name of a locked row: the player level or the gems that open it.</summary>
    public Text? txtUnlockInfo;
    public Text? txtEquip;

    private bool _wired;

    /// <summary>A press on the row (show it in the detail panel) or on its equip button.</summary>
    public abstract void SetButton(Button? _bu);

    /// <summary>Wires both buttons once and names the row and its equip button after the item, for the lessons to find.</summary>
    protected void Setup(string _row, string _equip, string _key)
    {
        if (!_wired)
        {
            _wired = true;
            var row = buThis;
            var equip = buEquip;
            row?.onClick.AddListener(() => SetButton(row));
            equip?.onClick.AddListener(() => SetButton(equip));
        }
        gameObject.name = _row + _key;
        if (buEquip != null) buEquip.gameObject.name = _equip + _key;
    }

    protected void SetEquipFace(bool _equiped)
    {
        if (buEquip != null && buEquip.targetGraphic is Image face)
        {
            Sprite? s = _equiped ? sprButtonEquiped : sprButtonGray;
            if (s != null) face.sprite = s;
        }
        if (txtEquip != null) txtEquip.text = _equiped ? "已装备" : "装备";
    }

    /// <summary>The row plate white when its item is in the detail panel, grey otherwise.</summary>
    public void SetTint(bool _chosen) => TrackTint.Tint(buThis, _chosen);
}
