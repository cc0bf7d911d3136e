namespace Holdout.Game.Screens;

/// <summary>
/// A kit button that turns grey when its action is spent (max level, full stock) and back to
/// its own colour otherwise, with the label that goes with each face.
/// </summary>
public sealed class ButtonFace : MonoBehaviour
{
    public Image? imaFace;
    public Text? txtLabel;
    public Sprite? sprWhite, sprGray;
    /// <summary>The price under the label; a spent button has nothing left to sell.</summary>
    public GameObject? objPrice;
    public bool bGray;

    public void Show(bool _white, string _label)
    {
        bGray = !_white;
        if (imaFace != null)
        {
            Sprite? face = _white ? sprWhite : sprGray;
            if (face != null) imaFace.sprite = face;
            else imaFace.color = _white ? Color.white : Color.gray;
        }
        if (txtLabel != null)
        {
            txtLabel.text = _label;
            // alone on the face, the label moves to the middle
            if (objPrice != null) txtLabel.rectTransform.anchoredPosition = new Vector2(0f, _white ? 16f : 4f);
        }
        if (objPrice != null) objPrice.SetActive(_white);
    }

    /// <summary>Sets a button's face; one without a ButtonFace is tinted grey and its first text relabelled.</summary>
    public static void Show(Button? _bu, bool _white, string _label)
    {
        if (_bu == null) return;
        var face = _bu.GetComponent<ButtonFace>();
        if (face != null) face.Show(_white, _label);
        else
        {
            if (_bu.targetGraphic != null) _bu.targetGraphic.color = _white ? Color.white : Color.gray;
            var t = _bu.GetComponentInChildren<Text>();
            if (t != null) t.text = _label;
        }
    }
}
