namespace Holdout.Game;

/// <summary>
/// What each tutorial step points at, looked up while the step waits for it: null (or an
/// inactive object) means the target is not there, and the step's lesson is abandoned.
/// </summary>
public static class TutorialTargets
{
    /// <summary>Today's day slot of the check-in popup.</summary>
    public static GameObject? CheckInToday()
    {
        GameObject? popup = Popup(TheUiManager.POP_UP.check_in);
        return popup != null ? FindChild(popup.transform, "Today") : null;
    }

    /// <summary>The reward popup's receive button, while the popup shows.</summary>
    public static GameObject? RewardReceive()
    {
        if (Popup(TheUiManager.POP_UP.reward) == null) return null;
        Button? receive = VictoryReward.Instance != null ? VictoryReward.Instance.buReceive : null;
        return receive != null ? receive.gameObject : null;
    }

    /// <summary>The first level's button, on the map's first page.</summary>
    public static GameObject? FirstLevel()
    {
        MainCode_LevelSelection? map = MainCode_LevelSelection.Instance;
        if (map == null || map.iIndexOfMap != 0 || map.GROUP_LEVEL_BUTTONS == null || map.GROUP_LEVEL_BUTTONS.childCount == 0) return null;
        return map.GROUP_LEVEL_BUTTONS.GetChild(0).gameObject;
    }

    /// <summary>The difficulty popup's start button, while the popup shows.</summary>
    public static GameObject? DifficultyStart()
    {
        MainCode_LevelSelection? map = MainCode_LevelSelection.Instance;
        Button? start = map != null ? map.m_DifficuftPopup.buStart : null;
        return start != null ? start.gameObject : null;
    }

    /// <summary>The target that starts the first wave.</summary>
    public static GameObject? StartTarget()
    {
        TheLevel? level = TheLevel.Instance;
        StartLevel? target = level != null ? level.GetComponentInChildren<StartLevel>() : null;
        return target != null ? target.gameObject : null;
    }

    /// <summary>The arsenal's start button.</summary>
    public static GameObject? ArsenalStart()
    {
        if (TheUiManager.Instance == null || TheUiManager.Instance.CURRENT_SCENE != TheUiManager.SCENE.Weapon) return null;
        return GameObject.Find("Start");
    }

    /// <summary>The arsenal's weapon detail panel (upgrade and ammunition).</summary>
    public static GameObject? ArsenalWeaponPanel() => null;

    /// <summary>The equip button of the gun just unlocked, in the arsenal's weapon rows.</summary>
    public static GameObject? EquipFirstUnlocked() => null;

    static GameObject? Popup(TheUiManager.POP_UP _popup)
    {
        TheUiManager? ui = TheUiManager.Instance;
        if (ui == null || !ui.isShowing(_popup)) return null;
        return ui.LIST_POP_UP[(int)_popup].objPopup;
    }

    /// <summary>The first active object of that name under a transform (depth first).</summary>
    public static GameObject? FindChild(Transform _parent, string _name)
    {
        for (int i = 0; i < _parent.childCount; i++)
        {
            Transform child = _parent.GetChild(i);
            if (!child.gameObject.activeInHierarchy) continue;
            if (child.gameObject.name == _name) return child.gameObject;
            GameObject? deeper = FindChild(child, _name);
            if (deeper != null) return deeper;
        }
        return null;
    }
}
