namespace Holdout.Game.Battle;

/// <summary>
/// A small badge on a battle button naming its key or controller button. It speaks of the
/// device used last and hides while the pointer is in use.
/// </summary>
public class KeyHint : MonoBehaviour
{
    public string strKey = "";
    public string strPad = "";
    public GameObject? objBadge;
    public Text? txtHint;

    InputDevice _shown = (InputDevice)(-1);

    protected override void Update()
    {
        InputDevice d = Input.lastDevice;
        if (d == _shown) return;
        _shown = d;
        string text = d == InputDevice.Keyboard ? strKey : d == InputDevice.Gamepad ? strPad : "";
        if (txtHint != null) txtHint.text = text;
        objBadge?.SetActive(text.Length > 0);
    }

    /// <summary>Puts a badge on the button's top right corner.</summary>
    public static KeyHint Add(Component _button, string _key, string _pad)
    {
        var hint = _button.gameObject.AddComponent<KeyHint>();
        hint.strKey = _key;
        hint.strPad = _pad;
        var badge = UiFactory.Image("KeyHint", _button, new Vector2(52f, 28f), new Color(0.08f, 0.07f, 0.08f, 0.78f));
        badge.raycastTarget = false;
        var rt = badge.rectTransform;
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(1f, 1f);
        rt.anchoredPosition = new Vector2(6f, 6f);
        hint.txtHint = UiLook.Label("Text", badge, Vector2.zero, "", 18, UiLook.TextLight);
        hint.txtHint.rectTransform.Stretch(2f, 1f, 2f, 1f);
        hint.txtHint.resizeTextForBestFit = true;
        hint.txtHint.resizeTextMinSize = 11;
        hint.txtHint.resizeTextMaxSize = 18;
        hint.objBadge = badge.gameObject;
        badge.gameObject.SetActive(false);
        return hint;
    }
}
