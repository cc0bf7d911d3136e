namespace Holdout.Game.Services;

/// <summary>Opens one popup a few frames after the scene has started (the --popup flag, for looking at it).</summary>
public sealed class PopupAtStart : MonoBehaviour
{
    public TheUiManager.POP_UP ePopup;
    int _frames;

    public static void Install(TheUiManager.POP_UP _popup)
    {
        var go = new GameObject("PopupAtStart");
        go.AddComponent<PopupAtStart>().ePopup = _popup;
    }

    protected override void Update()
    {
        if (++_frames != 3) return;
        TheUiManager.Instance?.ShowPopup(ePopup);
    }
}
