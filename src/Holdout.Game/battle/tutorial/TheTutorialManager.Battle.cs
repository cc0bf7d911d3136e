namespace Holdout.Game.Battle.Tutorial;

/// <summary>
/// The battle's later firsts: a support in stock, a second weapon equipped, the first empty
/// magazine. Each is taught once per record (remembered in the settings, which a reset of
/// the game clears with the record), at the first battle where it matters, after the first
/// battle's own lesson.
/// </summary>
public partial class TheTutorialManager
{
    public const string SEEN_KEY = "lesson.seen.";
    static readonly TUTORIAL[] s_battleLessons = { TUTORIAL.support, TUTORIAL.switch_weapon, TUTORIAL.reload };
    static readonly string[] s_seenKeys = { SEEN_KEY + "support", SEEN_KEY + "switch_weapon", SEEN_KEY + "reload" };

    /// <summary>Made for a player without stars: the first-run lessons run too; otherwise only the battle's.</summary>
    public bool bFirstRunLessons = true;
    readonly bool[] _seen = new bool[3];
    bool _seenRead;

    /// <summary>Whether every battle lesson has been shown to this record.</summary>
    public static bool BattleLessonsSeen()
    {
        for (int i = 0; i < s_seenKeys.Length; i++)
            if (PlayerPrefs.GetInt(s_seenKeys[i], 0) == 0) return false;
        return true;
    }

    /// <summary>Marks every battle lesson shown, or none (a battle looked at without lessons popping up).</summary>
    public static void SetBattleLessonsSeen(bool _seen)
    {
        for (int i = 0; i < s_seenKeys.Length; i++)
        {
            if (_seen) PlayerPrefs.SetInt(s_seenKeys[i], 1);
            else PlayerPrefs.DeleteKey(s_seenKeys[i]);
        }
        PlayerPrefs.Save();
    }

    /// <summary>For a player past the first run: the first-run lessons count as done and never start.</summary>
    public void BattleLessonsOnly()
    {
        bFirstRunLessons = false;
        for (int i = 0; i < LIST_TUTORIAL.Count; i++)
            if (Array.IndexOf(s_battleLessons, LIST_TUTORIAL[i].eTutorial) < 0) LIST_TUTORIAL[i].SetCompleted(true);
    }

    // once a frame, while no step is up
    private void WatchBattle()
    {
        // read once, on the first frame: the settings are not looked up in the middle of a battle
        if (!_seenRead)
        {
            _seenRead = true;
            for (int i = 0; i < _seen.Length; i++) _seen[i] = PlayerPrefs.GetInt(s_seenKeys[i], 0) != 0;
        }
        if (_seen[0] && _seen[1] && _seen[2]) return;
        if (CURRENT_STEP_TUTORIAL != null || _pendingLesson != null) return;
        MainCode_Gameplay? main = MainCode_Gameplay.Instance;
        if (main == null || main.eGameStatus != MainCode_Gameplay.GAME_STATUS.playing || !IsScene(TheUiManager.SCENE.Gameplay)) return;
        // the first battle's own lesson, and the start target, come first
        Tutorial? first = GetTutorial(TUTORIAL.gameplay);
        if (first != null && !first.bCompleted) return;
        TheLevel? level = TheLevel.Instance;
        if (level == null || level.iCurrentWave < 0) return;
        if (!_seen[0] && TutorialTargets.AnySupportInStock()) Begin(0);
        else if (!_seen[1] && TutorialTargets.SecondWeapon() != null) Begin(1);
        else if (!_seen[2] && MagazineEmpty()) Begin(2);
    }

    private static bool MagazineEmpty()
    {
        if (MainCode_Gameplay.CurrentMagazine == null) return false;
        var (rounds, size) = MainCode_Gameplay.CurrentMagazine();
        return size > 0 && rounds == 0;
    }

    private void Begin(int _index)
    {
        _seen[_index] = true;
        PlayerPrefs.SetInt(s_seenKeys[_index], 1);
        PlayerPrefs.Save();
        StartLesson(s_battleLessons[_index]);
    }
}
