namespace Holdout.Game.Screens;

/// <summary>One tab of the arsenal: its button and the panel it shows.</summary>
public sealed class PanelManager
{
    /// <summary>Tint of a tab that is not chosen.</summary>
    public static readonly Color DIMMED = new(160f / 255f, 160f / 255f, 160f / 255f, 1f);
    /// <summary>How far a tab that is not chosen sits above its place: 0.15 world units, in canvas units.</summary>
    public static readonly Vector3 RAISED = new(0f, 0.15f * 64f, 0f);

    public Button? buPanel;
    public GameObject? objPanel;
    public Vector3 vOriginalPosOfButton;

    private bool _wired;

    public void Init()
    {
        if (buPanel == null) return;
        vOriginalPosOfButton = buPanel.transform.localPosition;
        if (_wired) return;
        _wired = true;
        buPanel.onClick.AddListener(ButtonThis);
    }

    /// <summary>Selects this tab, with the click, whether pressed or chosen as the screen opens.</summary>
    public void ButtonThis()
    {
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
        MainCode_Weapon.Instance?.SelectPanel(this);
    }
}
