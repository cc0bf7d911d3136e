using static Holdout.Game.Battle.Tutorial.TheTutorialManager;

namespace Holdout.Game.Battle.Tutorial;

/// <summary>
/// The five lessons, in the order the tutorial lists them (the last is the final one): what
/// each step points at, what it says and how long it waits after the previous one.
/// </summary>
public static class TutorialLessons
{
    /// <summary>Where the first battle's second step asks for shots: the open field right of the home, clear of the HUD.</summary>
    public static readonly Rect Field = new(-3f, -3.4f, 12.5f, 6.0f);

    // the start target stands on its feet: its board and bar rise above its position
    static readonly Vector2 StartTargetSize = new(2.0f, 2.9f);
    static readonly Vector2 StartTargetMiddle = new(0f, 1.25f);

    public static void AddAll(Transform _root, TheTutorialManager _manager)
    {
        var checkIn = Lesson(_root, _manager, TUTORIAL.check_in);
        Step(checkIn, 0.6f, "每天签到都有奖励！点这里领取今天的礼物", TutorialTargets.CheckInToday);
        Step(checkIn, 0.4f, "点击领取奖励", TutorialTargets.RewardReceive);

        var map = Lesson(_root, _manager, TUTORIAL.level_selection);
        Step(map, 0.5f, "僵尸来袭！点击第一关，守住你的家园", TutorialTargets.FirstLevel);
        Step(map, 0.4f, "先从简单难度开始，点击开始", TutorialTargets.DifficultyStart);

        var battle = Lesson(_root, _manager, TUTORIAL.gameplay);
        StepTutorial aim = Step(battle, 0.8f, "射击靶子，开始战斗！", TutorialTargets.StartTarget);
        TutorialHint aimHint = aim.GetComponent<TutorialHint>()!;
        aimHint.bKeepLastPlace = true;
        // shot before the hint came up: on to the next step
        aimHint.bSkipWhenAbsent = true;
        aimHint.vWorldSize = StartTargetSize;
        aimHint.vWorldOffset = StartTargetMiddle;
        StepTutorial field = Step(battle, 1.2f, "按住屏幕向僵尸开火，别让它们冲破防线！", null);
        TutorialHint fieldHint = field.GetComponent<TutorialHint>()!;
        fieldHint.bFixedArea = true;
        fieldHint.rectWorldArea = Field;
        fieldHint.bDim = false;
        fieldHint.bGlow = false;

        // the arsenal lesson starts on a reward popup there, or on a first quiet visit without one
        var arsenal = Lesson(_root, _manager, TUTORIAL.weapon);
        Step(arsenal, 0.3f, "获得奖励啦！点击领取", TutorialTargets.RewardReceive).GetComponent<TutorialHint>()!.bSkipWhenAbsent = true;
        Step(arsenal, 0.4f, "在这里升级武器、购买弹药", TutorialTargets.ArsenalWeaponPanel);
        Step(arsenal, 0.3f, "准备好了就出发吧！点击开始战斗", TutorialTargets.ArsenalStart);

        var equip = Lesson(_root, _manager, TUTORIAL.equip_fn90);
        Step(equip, 0.5f, "新武器解锁了！点击领取", TutorialTargets.RewardReceive);
        Step(equip, 0.4f, "点击装备新武器", TutorialTargets.EquipFirstUnlocked);
        Step(equip, 0.4f, "带上新武器，点击开始战斗", TutorialTargets.ArsenalStart);
    }

    static TheTutorialManager.Tutorial Lesson(Transform _root, TheTutorialManager _manager, TUTORIAL _lesson)
    {
        var group = new GameObject("Lesson_" + _lesson);
        group.transform.SetParent(_root, false);
        var tutorial = new TheTutorialManager.Tutorial { eTutorial = _lesson, objGroup = group };
        _manager.LIST_TUTORIAL.Add(tutorial);
        return tutorial;
    }

    static StepTutorial Step(TheTutorialManager.Tutorial _lesson, float _delay, string _words, Func<GameObject?>? _target)
    {
        StepTutorial step = TutorialHintBuilder.Step(_lesson.objGroup!.transform, _lesson.eTutorial, _lesson.LIST_STEP.Count, _delay, _words, _target);
        _lesson.LIST_STEP.Add(step);
        return step;
    }
}
