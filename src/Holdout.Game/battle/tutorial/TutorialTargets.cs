namespace Holdout.Game.Battle.Tutorial;

/// <summary>
/// What each tutorial step points at, looked up while the step waits for it: null (or an
/// inactive object) means the target is not there, and the step's lesson is abandoned.
/// </summary>
public static class TutorialTargets
{
    /// <summary>Today's day slot of the check-in popup.</summary>
    public static GameObject? CheckInToday()
    {
        if (Popup(TheUiManager.POP_UP.check_in) == null) return null;
        CheckIn? check = CheckIn.Instance;
        if (check == null) return null;
        for (int i = 0; i < check.LIST_TRACK.Count; i++)
        {
            CheckIn.Track slot = check.LIST_TRACK[i];
            if (slot.iDay == check.iCurrentDay && slot.buGetReward != null) return slot.buGetReward.gameObject;
        }
        return null;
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
        Button? start = MainCode_Weapon.Instance != null ? MainCode_Weapon.Instance.buStart : null;
        return start != null ? start.gameObject : null;
    }

    /// <summary>The arsenal's weapon detail panel (upgrade and ammunition).</summary>
    public static GameObject? ArsenalWeaponPanel()
    {
        MainCode_Weapon? arsenal = MainCode_Weapon.Instance;
        if (arsenal == null || arsenal.LIST_PANEL_MANAGER.Count == 0) return null;
        GameObject? tab = arsenal.LIST_PANEL_MANAGER[0].objPanel;
        return tab != null && tab.activeInHierarchy ? FindChild(tab.transform, DETAIL_PLATE) : null;
    }

    const string DETAIL_PLATE = "DetailPlate";

    /// <summary>The equip button of the first gun unlocked by progress, in the arsenal's weapon rows.</summary>
    public static GameObject? EquipFirstUnlocked()
    {
        MainCode_Weapon? arsenal = MainCode_Weapon.Instance;
        if (arsenal == null) return null;
        List<TrackWeapon> rows = arsenal.m_MainPanelWeapon.LIST_TRACK;
        for (int i = 0; i < rows.Count; i++)
        {
            TrackWeapon row = rows[i];
            if (row.GUN_DATA != null && row.GUN_DATA.DATA.eWeapon == FIRST_UNLOCKED && row.buEquip != null) return row.buEquip.gameObject;
        }
        return null;
    }

    /// <summary>The gun the equip lesson is about (its unlock reward is the one that starts the lesson).</summary>
    public const TheEnumManager.WEAPON FIRST_UNLOCKED = TheEnumManager.WEAPON.fn_p90;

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
