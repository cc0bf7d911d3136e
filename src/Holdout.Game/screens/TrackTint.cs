namespace Holdout.Game;

/// <summary>What the arsenal's rows share: the tint of rows not in the detail panel, the face of their equip button and their wiring.</summary>
public static class TrackTint
{
    public static readonly Color OTHER = new(0.62f, 0.62f, 0.62f, 1f);

    /// <summary>The row plate white when its item is in the detail panel, grey otherwise.</summary>
    public static void Tint(Button? _row, bool _chosen)
    {
        if (_row != null && _row.targetGraphic != null) _row.targetGraphic.color = _chosen ? Color.white : OTHER;
    }

    public static void EquipFace(Button? _equip, Text? _label, Sprite? _gray, Sprite? _equipedFace, bool _equiped)
    {
        if (_equip != null && _equip.targetGraphic is Image face)
        {
            Sprite? s = _equiped ? _equipedFace : _gray;
            if (s != null) face.sprite = s;
        }
        if (_label != null) _label.text = _equiped ? "已装备" : "装备";
    }

    /// <summary>Both buttons of a row report to the row's own press handler.</summary>
    public static void Wire(Button? _row, Button? _equip, Action<Button?> _press)
    {
        _row?.onClick.AddListener(() => _press(_row));
        _equip?.onClick.AddListener(() => _press(_equip));
    }
}
