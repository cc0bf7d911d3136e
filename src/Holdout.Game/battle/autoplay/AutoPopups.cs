namespace Holdout.Game.Battle.Autoplay;

/// <summary>A showing popup's close button, as the automatic player finds it.</summary>
public static class AutoPopups
{
    static readonly string[] CloseLabels = { "关闭", "取消", "Close", "No" };
    // looked at every frame the popup shows: one list, no array each time
    [ProcessWide] static readonly List<Button> s_buttons = new(16);

    /// <summary>The button of a showing popup that closes it without taking its offer.</summary>
    public static Button? CloseButton(TheUiManager _ui, TheUiManager.POP_UP _popup)
    {
        GameObject? root = null;
        for (int i = 0; i < _ui.LIST_POP_UP.Count; i++)
            if (_ui.LIST_POP_UP[i].ePopup == _popup) root = _ui.LIST_POP_UP[i].objPopup;
        if (root == null) return null;
        Button? named = null;
        s_buttons.Clear();
        root.GetComponentsInChildren(false, s_buttons);
        for (int i = 0; i < s_buttons.Count; i++)
        {
            Button b = s_buttons[i];
            Text? label = b.GetComponentInChildren<Text>();
            string name = b.gameObject.name;
            if (name.Contains("Close", StringComparison.OrdinalIgnoreCase) || name.Contains("No", StringComparison.Ordinal)) named ??= b;
            if (label == null) continue;
            for (int k = 0; k < CloseLabels.Length; k++)
                if (label.text == CloseLabels[k]) return b;
        }
        return named;
    }
}
