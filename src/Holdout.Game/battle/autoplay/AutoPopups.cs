namespace Holdout.Game.Battle.Autoplay;

/// <summary>A showing popup's close button, as the automatic player finds it.</summary>
public static class AutoPopups
{
    static readonly string[] CloseLabels = { "关闭", "取消", "Close", "No" };

    /// <summary>The button of a showing popup that closes it without taking its offer.</summary>
    public static Button? CloseButton(TheUiManager _ui, TheUiManager.POP_UP _popup)
    {
        GameObject? root = null;
        for (int i = 0; i < _ui.LIST_POP_UP.Count; i++)
            if (_ui.LIST_POP_UP[i].ePopup == _popup) root = _ui.LIST_POP_UP[i].objPopup;
        if (root == null) return null;
        Button? named = null;
        foreach (Button b in root.GetComponentsInChildren<Button>())
        {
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
