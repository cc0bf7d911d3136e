/*
 * Walks the tutorial's lessons through the game's own scenes and popups with simulated presses. Go
 * opens a scene, WaitForStep runs until a given step of a lesson is up, and the test then presses
 * something and checks the lesson's step index, the popups and the scene. Screens ask static
 * TutorialAllowsInput hooks whether a press counts; these are null when there is no tutorial.
 * UiTest.Click also returns true for a press that the gate refuses, so a refusal shows only in
 * state that did not change. The last tests measure where the hint bubbles lie on the screen.
 */
using Holdout.Engine;
using static Holdout.Game.Battle.Tutorial.TheTutorialManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Tests.Battle.Tutorial;

/// <summary>The tutorial on the real screens: who gets it, the gate, the steps' timing, the lessons' ends.</summary>
[Collection("World")]
public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each case, so each one starts its own world,
    /// and Dispose closes it.
    /// </summary>
    private readonly TutorialWorld w = new();

    public void Dispose() => w.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Only_a_player_without_stars_gets_the_tutorial_and_its_gates(int stars, bool expected)
    {
        // The world has already started for a player without stars. The star must be saved and the
        // game restarted before the choice about the tutorial is made again.
        if (stars > 0)
        {
            TutorialWorld.Player.SetStar(0, stars);
            TheDataManager.Instance!.SaveDataPlayer();
            w.Restart();
        }
        Assert.Equal(stars, TutorialWorld.Player.GetTotalStar());
        Assert.Equal(expected, TheTutorialManager.Instance != null);
        // With no tutorial the hooks must be null, not merely permissive, on each of these
        // screens.
        Assert.Equal(expected, MainCode_Gameplay.TutorialAllowsInput != null);
        Assert.Equal(expected, MainCode_LevelSelection.TutorialAllowsInput != null);
        Assert.Equal(expected, MainCode_Weapon.TutorialAllowsInput != null);
        Assert.Equal(expected, CheckIn.TutorialAllowsInput != null);
        Assert.Equal(expected, Board.TutorialAllowsInput != null);
        Assert.Equal(expected, FreeGem.TutorialAllowsInput != null);
    }

    [Fact]
    public void On_the_level_map_only_the_shown_target_takes_a_press_and_its_tap_leads_on()
    {
        w.Go(SCENE.LevelSelection);
        w.WaitForStep(TUTORIAL.level_selection, 0);

        // off the target: the gated buttons refuse, and a tap on the board keeps the step
        Assert.True(UiTest.Click(w.host, TutorialWorld.ButtonNamed("Upgrade")));
        Assert.True(UiTest.Click(w.host, TutorialWorld.ButtonNamed("Level2")));
        // Gives a scene change or popup time to appear, so that the checks below would catch a
        // press that was wrongly accepted.
        w.host.RunForRealtime(0.6f);
        Assert.Equal(SCENE.LevelSelection, TutorialWorld.Ui.CURRENT_SCENE);
        Assert.False(MainCode_LevelSelection.Instance!.POPUP_DIFFICUFT!.activeSelf);
        // One entry for each of the two refused presses.
        Assert.Equal(2, w.Count("WRONG POS"));
        Assert.Equal(0, TutorialWorld.Lesson(TUTORIAL.level_selection).iCurrentStepIndex);

        // on the target: the level opens and the lesson moves to its next step, which waits for its delay
        Assert.True(UiTest.Click(w.host, TutorialWorld.ButtonNamed("Level1")));
        Assert.True(MainCode_LevelSelection.Instance!.POPUP_DIFFICUFT!.activeSelf);
        // The index moves on at the press itself, while the step it names comes up only after its
        // delay. In between, presses are still refused, as the next click shows.
        Assert.Equal(1, TutorialWorld.Lesson(TUTORIAL.level_selection).iCurrentStepIndex);
        Assert.True(UiTest.Click(w.host, TutorialWorld.ButtonNamed("DifficuftStart")));
        Assert.False(TutorialWorld.Ui.bLoadingScene); // the next step is not up yet: nothing is accepted

        w.WaitForStep(TUTORIAL.level_selection, 1);
        // The same press that was refused a moment ago now counts, because its step is up.
        Assert.True(UiTest.Click(w.host, TutorialWorld.ButtonNamed("DifficuftStart")));
        Assert.Equal(SCENE.Weapon, TutorialWorld.Ui.CURRENT_SCENE);

        // the last tap ends the lesson: no step, and every press counts again
        TheTutorialManager.Tutorial lesson = TutorialWorld.Lesson(TUTORIAL.level_selection);
        Assert.True(lesson.bCompleted);
        Assert.False(lesson.objGroup!.activeSelf);
        Assert.Null(TutorialWorld.Manager.CURRENT_STEP_TUTORIAL);
        // The hook is still set after the lesson ends. With no current step it lets the press
        // through and logs that reason.
        Assert.True(MainCode_LevelSelection.TutorialAllowsInput!());
        Assert.Contains("NULL - TRUE", w.host.log);
    }

    [Fact]
    public void The_first_check_in_is_led_to_its_card_and_receive_and_then_to_the_map_lesson()
    {
        w.Go(SCENE.LevelSelection, _checkInDue: true);
        w.WaitForStep(TUTORIAL.check_in, 0);
        Assert.True(UiTest.Click(w.host, CheckIn.Instance!.buClose!));
        Assert.True(TutorialWorld.Ui.isShowing(POP_UP.check_in)); // closing would give the day up: held back

        // Claiming the day opens the reward popup, and the lesson's second step then points at
        // that popup's receive button.
        Assert.True(UiTest.Click(w.host, CheckIn.Instance!.LIST_TRACK[0].buGetReward!));
        Assert.True(TutorialWorld.Ui.isShowing(POP_UP.reward));
        w.WaitForStep(TUTORIAL.check_in, 1);
        // Read after the claim, so the increase checked below comes from pressing receive and not
        // from pressing the card.
        int gems = TutorialWorld.Player.iGem;
        Assert.True(UiTest.Click(w.host, VictoryReward.Instance!.buReceive!));
        Assert.True(TutorialWorld.Player.iGem > gems);

        Assert.True(TutorialWorld.Lesson(TUTORIAL.check_in).bCompleted);
        // The map lesson has been waiting for the check-in lesson to end and needs no further
        // press to begin.
        w.WaitForStep(TUTORIAL.level_selection, 0);
    }

    [Fact]
    public void A_first_arsenal_visit_is_shown_the_weapon_plate_and_start_and_its_other_tabs_wait_for_that()
    {
        w.Go(SCENE.Weapon);
        Button defences = TutorialWorld.ButtonNamed(ArsenalScene.TAB_DEFENSE);
        // The tab is disabled outright here, unlike the gated buttons, which stay clickable and
        // refuse the press.
        Assert.False(defences.interactable);

        // no reward popup came up: its step is passed over
        StepTutorial plate = w.WaitForStep(TUTORIAL.weapon, 1);
        Assert.True(UiTest.Click(w.host, TutorialWorld.ButtonNamed(ArsenalScene.START)));
        // The start button is the target of the next step, so pressing it while the plate is the
        // target must not load the battle.
        Assert.False(TutorialWorld.Ui.bLoadingScene);
        UiTest.Tap(w.host, GameObject.Find("DetailPlate")!.GetComponent<RectTransform>()!);
        Assert.False(plate.gameObject.activeSelf);
        w.WaitForStep(TUTORIAL.weapon, 2);
        Assert.True(UiTest.Click(w.host, TutorialWorld.ButtonNamed(ArsenalScene.START)));
        Assert.Equal(SCENE.Gameplay, TutorialWorld.Ui.CURRENT_SCENE);
        Assert.True(TutorialWorld.Lesson(TUTORIAL.weapon).bCompleted);

        // The scene name already reads Gameplay while loading goes on, so the load has to finish
        // before another scene is opened.
        w.host.RunUntil(() => !TutorialWorld.Ui.bLoadingScene, 5f, "the battle");
        w.Go(SCENE.Weapon);
        // Completion of the lesson outlasts the scene change, so the second visit finds the tab
        // open.
        Assert.True(TutorialWorld.ButtonNamed(ArsenalScene.TAB_DEFENSE).interactable);
    }

    [Fact]
    public void The_first_gun_won_by_progress_is_received_equipped_and_taken_to_battle_and_then_the_tutorial_goes()
    {
        // The stars go to a player whose tutorial is already running, with no restart. Restarting
        // with stars would leave no tutorial at all, as the first test shows.
        TutorialWorld.Player.LIST_STAR.AddRange(new[] { 1, 1, 1 }); // three levels won in this run
        w.Go(SCENE.Weapon);
        Assert.True(TutorialWorld.Ui.isShowing(POP_UP.reward));

        w.WaitForStep(TUTORIAL.equip_fn90, 0);
        Assert.True(UiTest.Click(w.host, VictoryReward.Instance!.buReceive!));
        StepTutorial equip = w.WaitForStep(TUTORIAL.equip_fn90, 1);
        // The button is taken from the hint's own target search, so the test presses exactly what
        // the player is being pointed at.
        Button button = equip.m_hint!.findTarget!()!.GetComponent<Button>()!;
        Assert.True(UiTest.Click(w.host, button));
        GunData gun = TheWeaponManager.Instance!.GetWeapon(TutorialTargets.FIRST_UNLOCKED)!;
        Assert.Contains(gun, TheWeaponManager.Instance.LIST_EQUIPED_WEAPON);

        w.WaitForStep(TUTORIAL.equip_fn90, 2);
        Assert.True(UiTest.Click(w.host, TutorialWorld.ButtonNamed(ArsenalScene.START)));
        w.host.RunUntil(() => !TutorialWorld.Ui.bLoadingScene, 5f, "the battle");
        // Ending this lesson ends the whole tutorial: once the battle has loaded, the manager is
        // gone and its hooks are cleared, so no screen is gated any more.
        Assert.Null(TheTutorialManager.Instance);
        Assert.Null(MainCode_Weapon.TutorialAllowsInput);
        Assert.Null(CheckIn.TutorialAllowsInput);
    }

    [Fact]
    public void The_first_battle_lesson_is_finished_with_the_pointer_and_then_frees_the_hud()
    {
        w.Go(SCENE.Gameplay);
        StepTutorial aim = w.WaitForStep(TUTORIAL.gameplay, 0);
        Button pause = MainCode_Gameplay.Instance!.buPause!;
        // The pause button is off the target, so the click is delivered but no popup opens.
        Assert.True(UiTest.Click(w.host, pause));
        Assert.False(TutorialWorld.Ui.isShowing(POP_UP.pause));

        // shooting the start target is the tap on the target: the battle starts and the lesson goes on.
        // Tapped where its hits are measured, so the shot's spread cannot carry it out of reach.
        Assert.NotNull(aim.GetComponent<TutorialHint>()!.m_tap);
        Vector3 target = TheLevel.Instance!.GetComponentInChildren<StartLevel>()!.transform.position;
        w.host.TapWorld(new Vector2(target.x, target.y));
        Assert.Equal(1, TutorialWorld.Lesson(TUTORIAL.gameplay).iCurrentStepIndex);
        // The wave index reaches 0 when the first wave begins, which confirms that the tap also
        // started the battle.
        w.host.RunUntil(() => TheLevel.Instance!.iCurrentWave >= 0, 3f, "the first wave");

        w.WaitForStep(TUTORIAL.gameplay, 1);
        // The second step gates the pause button just as the first did. The tap on the field below
        // then completes the lesson.
        Assert.True(UiTest.Click(w.host, pause));
        Assert.False(TutorialWorld.Ui.isShowing(POP_UP.pause));
        w.host.TapWorld(new Vector2(6f, 0f));
        Assert.True(TutorialWorld.Lesson(TUTORIAL.gameplay).bCompleted);

        // The press refused twice above is repeated to show that the gate has opened.
        Assert.True(UiTest.Click(w.host, pause));
        Assert.True(TutorialWorld.Ui.isShowing(POP_UP.pause));
    }

    [Fact]
    public void A_start_target_shot_before_its_hint_leads_to_the_firing_step()
    {
        w.Go(SCENE.Gameplay);
        StartLevel target = TheLevel.Instance!.GetComponentInChildren<StartLevel>()!;
        Vector3 at = target.transform.position;
        // Posting the bullet event directly brings the target down without a pointer press, and
        // before the first step's delay has run out.
        TheEventManager.PostEvent_OnBulletCompleted(TheEnumManager.WEAPON.colt_python, new Vector2(at.x, at.y), 0.5f, 5);
        Assert.False(target.gameObject.activeSelf);

        // The lesson must skip its aiming step, whose target is gone, and carry on with firing
        // instead of counting as finished.
        w.WaitForStep(TUTORIAL.gameplay, 1);
        Assert.False(TutorialWorld.Lesson(TUTORIAL.gameplay).bCompleted);
    }

    [Fact]
    public void A_step_waits_its_delay_in_game_time()
    {
        w.Go(SCENE.Gameplay);
        StepTutorial aim = TutorialWorld.Lesson(TUTORIAL.gameplay).LIST_STEP[0];
        // Pending means chosen but not yet shown. The rest of the test depends on starting inside
        // that delay.
        Assert.True(TutorialWorld.Manager.IsStepPending());
        TutorialWorld.Ui.ShowPopup(POP_UP.pause); // the battle stops its clock
        Assert.Equal(0f, Time.timeScale);
        // Three real seconds pass with the time scale at 0, so a delay measured in real time could
        // run out here and show the step.
        w.host.RunForRealtime(3f);
        Assert.False(aim.gameObject.activeSelf);

        TutorialWorld.Ui.HidePopup(POP_UP.pause);
        // For a delay of 2 s the checks fall at 1 s and 2.05 s of game time: still hidden at the
        // first, shown at the second. The extra 0.05 s allows for frame steps.
        w.host.RunFor(aim.fTimeDelay * 0.5f);
        Assert.False(aim.gameObject.activeSelf);
        w.host.RunFor(aim.fTimeDelay * 0.5f + 0.05f);
        Assert.True(aim.gameObject.activeSelf);
        Assert.Same(aim, TutorialWorld.Manager.CURRENT_STEP_TUTORIAL);
    }

    [Fact]
    public void The_victory_popup_abandons_the_battle_lesson_and_hides_every_waiting_step()
    {
        w.Go(SCENE.Gameplay);
        w.WaitForStep(TUTORIAL.gameplay, 0);

        // The popup appears while the first step is still waiting for its tap, so the lesson
        // counts as completed without having been carried out.
        TutorialWorld.Ui.ShowPopup(POP_UP.victory);

        Assert.True(TutorialWorld.Lesson(TUTORIAL.gameplay).bCompleted);
        Assert.Null(TutorialWorld.Manager.CURRENT_STEP_TUTORIAL);
        // Goes through every lesson, not just the battle's, because a step left visible anywhere
        // would lie over the victory popup. The message names the lesson and step that failed.
        foreach (TheTutorialManager.Tutorial lesson in TutorialWorld.Manager.LIST_TUTORIAL)
            foreach (StepTutorial step in lesson.LIST_STEP)
                Assert.False(step.gameObject.activeInHierarchy, lesson.eTutorial + " " + step.name);
        Assert.True(MainCode_Gameplay.TutorialAllowsInput!());
    }

    [Fact]
    public void Two_lessons_set_off_together_show_only_the_later_one()
    {
        w.Go(SCENE.Weapon);
        // the unlock of the first gun opens the reward popup (weapon lesson) and fills it (equip lesson)
        DataHooks.ShowRewardPopup!(TheDataManager.Instance!.GetReward(TheEnumManager.REWARD.unlock_gun_ar15)!);

        // The equip lesson replaces the weapon lesson, which is marked completed and whose first
        // step must not stay on screen beside the new one.
        StepTutorial receive = w.WaitForStep(TUTORIAL.equip_fn90, 0);
        Assert.True(TutorialWorld.Lesson(TUTORIAL.weapon).bCompleted);
        Assert.False(TutorialWorld.Lesson(TUTORIAL.weapon).LIST_STEP[0].gameObject.activeSelf);

        Assert.True(UiTest.Click(w.host, VictoryReward.Instance!.buReceive!));
        Assert.False(TutorialWorld.Ui.isShowing(POP_UP.reward));
        // Checked straight after the press: the index has already moved on and the old step is
        // hidden, although the next one has not been waited for.
        Assert.Equal(1, TutorialWorld.Lesson(TUTORIAL.equip_fn90).iCurrentStepIndex);
        Assert.False(receive.gameObject.activeSelf);
    }

    [Fact]
    public void A_lesson_with_nothing_to_point_at_is_abandoned_and_after_the_last_one_the_tutorial_goes()
    {
        // the equip lesson's first step points at the reward popup, which is not shown
        TheEventManager.PostEvent_OnGetReward(TheEnumManager.REWARD.unlock_gun_ar15);
        // The step's delay passes and it becomes current even without a target. Only then does the
        // wait for a target matter.
        w.host.RunFor(TutorialWorld.Lesson(TUTORIAL.equip_fn90).LIST_STEP[0].fTimeDelay + 0.1f);
        Assert.NotNull(TutorialWorld.Manager.CURRENT_STEP_TUTORIAL);
        // a step with nothing to point at holds no press back while it waits
        Assert.True(MainCode_LevelSelection.TutorialAllowsInput!());
        Assert.Contains("NO TARGET - TRUE", w.host.log);

        // The hint keeps looking for its target for WAIT_FOR_TARGET seconds. When that time is up
        // the lesson is given up and marked completed, so a missing target cannot hold the player
        // forever.
        w.host.RunForRealtime(TutorialHint.WAIT_FOR_TARGET + 0.1f);
        Assert.True(TutorialWorld.Lesson(TUTORIAL.equip_fn90).bCompleted);
        Assert.Null(TutorialWorld.Manager.CURRENT_STEP_TUTORIAL);
        // The tutorial counts as completed after the equip lesson, but the manager still exists
        // here. It is removed with the change of scene below, which also clears the hooks.
        Assert.True(TutorialWorld.Manager.IsCompleted());

        w.Go(SCENE.LevelSelection);
        Assert.Null(TheTutorialManager.Instance);
        Assert.False(TheDataManager.Instance!.objTutorialSystem);
        Assert.Null(MainCode_LevelSelection.TutorialAllowsInput);
        Assert.Null(MainCode_Gameplay.TutorialAllowsInput);
    }

    [Fact]
    public void A_reset_game_brings_a_new_tutorial()
    {
        TheTutorialManager first = TutorialWorld.Manager;
        TheDataManager.Instance!.ResetGame();
        // Two frames let the old manager go and the new one come up before either is checked.
        w.host.Step(2);

        // The variable still holds a reference; a destroyed object converts to false. The checks
        // below then show that a different manager has taken its place and set the hooks again.
        Assert.False(first);
        Assert.NotNull(TheTutorialManager.Instance);
        Assert.NotSame(first, TheTutorialManager.Instance);
        Assert.NotNull(MainCode_Gameplay.TutorialAllowsInput);
    }

    // a shared edge or a pixel of rounding is not covering
    private static bool Overlap(Rect a, Rect b) =>
        MathF.Min(a.xMax, b.xMax) - MathF.Max(a.xMin, b.xMin) > 2f && MathF.Min(a.yMax, b.yMax) - MathF.Max(a.yMin, b.yMin) > 2f;

    /// <summary>
    /// Gives the share of _word that _over covers, from 0 to 1. A word 100 wide and 20 high with
    /// its last 40 units covered at full height gives 800 / 2000 = 0.4, which is above the limit of
    /// a third used below.
    /// </summary>
    private static float Hidden(Rect _over, Rect _word)
    {
        float w = MathF.Min(_over.xMax, _word.xMax) - MathF.Max(_over.xMin, _word.xMin);
        float h = MathF.Min(_over.yMax, _word.yMax) - MathF.Max(_over.yMin, _word.yMin);
        // Both sides must be positive: rectangles apart in both directions give two negative
        // numbers, whose product would look like an overlap. A word without area gives 0 and
        // avoids a division by zero.
        return w > 0f && h > 0f && _word.width * _word.height > 0f ? w * h / (_word.width * _word.height) : 0f;
    }

    // The bubble says what the target is for: it sits beside the target and covers none of the
    // words of the board or popup the target is on.
    private void AssertBubbleBeside(StepTutorial _step, string _where)
    {
        w.host.RunForRealtime(0.5f); // popped in, and popups settled
        var hint = _step.m_hint!;
        Rect bubble = hint.tranBubble!.screenRect;
        // The overlap check applies only to targets lower than 0.45 of the screen height, for
        // example under 486 on a screen 1080 high. The check on covered words applies to targets
        // of any size.
        var target = hint.findTarget!()!.GetComponent<RectTransform>()!;
        // a panel as tall as half the screen is pointed into: there the bubble may lie on it, clear of its words
        if (target.screenRect.height < Screen.height * 0.45f)
            Assert.False(Overlap(bubble, target.screenRect), _where + ": the bubble lies on its target");
        // the words of the target's own board or popup: the part of its canvas it sits in
        var canvas = target.GetComponentInParent<Canvas>()!.transform;
        // Climbs from the target to the ancestor directly below the canvas, so words on other
        // boards of the same canvas are not counted. A target already directly below the canvas is
        // its own scope.
        Transform scope = target.transform;
        while (scope.parent != null && scope.parent != canvas) scope = scope.parent;
        var texts = new List<Text>();
        // Passing false leaves out texts on inactive objects, which the player cannot see and a
        // bubble may lie over.
        scope.gameObject.GetComponentsInChildren(false, texts);
        // a word is covered when more than a third of it is hidden (the edge of a counter may be grazed)
        var covered = texts.Where(t => t.isActiveAndEnabled && t.shownText.Length > 0 && Hidden(bubble, TutorialHint.WordsOnScreen(t)) > 1f / 3f).Select(t => t.shownText).ToList();
        Assert.True(covered.Count == 0, _where + ": the bubble covers " + string.Join(", ", covered));
    }

    [Fact]
    public void The_bubbles_of_the_first_screens_sit_beside_their_targets_clear_of_the_words()
    {
        // The steps are measured in the order a new player meets them. Each press between two
        // measurements is needed to bring up the next step, so a failure early on also stops the
        // later ones.
        w.Go(SCENE.LevelSelection, _checkInDue: true);
        AssertBubbleBeside(w.WaitForStep(TUTORIAL.check_in, 0), "check-in day card");
        Assert.True(UiTest.Click(w.host, CheckIn.Instance!.LIST_TRACK[0].buGetReward!));
        AssertBubbleBeside(w.WaitForStep(TUTORIAL.check_in, 1), "check-in reward");
        Assert.True(UiTest.Click(w.host, VictoryReward.Instance!.buReceive!));
        AssertBubbleBeside(w.WaitForStep(TUTORIAL.level_selection, 0), "first level");
        Assert.True(UiTest.Click(w.host, TutorialWorld.ButtonNamed("Level1")));
        AssertBubbleBeside(w.WaitForStep(TUTORIAL.level_selection, 1), "difficulty start");
        Assert.True(UiTest.Click(w.host, TutorialWorld.ButtonNamed("DifficuftStart")));
        // The arsenal must have finished loading before its lesson is waited for. That lesson is
        // met at step 1, since no reward popup came up for step 0.
        w.host.RunUntil(() => SceneManager.activeSceneName == nameof(SCENE.Weapon) && !TutorialWorld.Ui.bLoadingScene, 5f, "the arsenal");
        AssertBubbleBeside(w.WaitForStep(TUTORIAL.weapon, 1), "weapon plate");
        UiTest.Tap(w.host, GameObject.Find("DetailPlate")!.GetComponent<RectTransform>()!);
        AssertBubbleBeside(w.WaitForStep(TUTORIAL.weapon, 2), "arsenal start");
    }

    [Fact]
    public void The_bubbles_of_the_equip_lesson_sit_beside_their_targets_clear_of_the_words()
    {
        // Three won levels make the arsenal open with the new gun's reward popup, which the first
        // step of this lesson points at.
        TutorialWorld.Player.LIST_STAR.AddRange(new[] { 1, 1, 1 });
        w.Go(SCENE.Weapon);
        AssertBubbleBeside(w.WaitForStep(TUTORIAL.equip_fn90, 0), "new gun reward");
        Assert.True(UiTest.Click(w.host, VictoryReward.Instance!.buReceive!));
        StepTutorial equip = w.WaitForStep(TUTORIAL.equip_fn90, 1);
        AssertBubbleBeside(equip, "equip button");
        // Equipping the gun brings up the last step, whose bubble is measured with the new gun
        // already in the loadout.
        Assert.True(UiTest.Click(w.host, equip.m_hint!.findTarget!()!.GetComponent<Button>()!));
        AssertBubbleBeside(w.WaitForStep(TUTORIAL.equip_fn90, 2), "arsenal start with the new gun");
    }
}
