using Holdout.Engine;
using Holdout.Game.Tests.Battle.Player;
using static Holdout.Game.Battle.Tutorial.TheTutorialManager;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Tests.Battle.Player.PlayerSideWorld;
using INPUT_TYPE = Holdout.Game.Battle.MainCode_Gameplay.INPUT_TYPE;

namespace Holdout.Game.Tests.Battle.Tutorial;

/// <summary>The battle's later lessons: each at its moment, pointing and gating as the first ones do, once per record.</summary>
[Collection("World")]
public sealed class BattleLessonTests
{
    [Fact]
    public void With_a_support_in_stock_the_support_lesson_points_at_it_gates_the_rest_and_is_never_shown_again()
    {
        using var w = new PlayerSideWorld(new[] { Gun(WEAPON.colt_python, 999999, 8, 0.35f, _default: true) }, _battleLessons: true);
        TheTutorialManager manager = TheTutorialManager.Instance!;
        manager.GetTutorial(TUTORIAL.gameplay)!.SetCompleted(true); // the first battle's own lesson is over
        manager.Skip();
        SupportUI.Unit grenade = TheSupportManager.Instance!.SUPPORT_UI.GetSupportUI(SUPPORT.grenade)!;
        grenade.DATA!.m_data.iCurrentValue = 2;
        grenade.SetStatusUI();
        w.Ready();
        Assert.Null(manager.CURRENT_STEP_TUTORIAL); // not before the first wave

        StartLevel target = TheLevel.Instance!.GetComponentInChildren<StartLevel>()!;
        Vector3 at = target.transform.position;
        w.Hold(new Vector2(at.x, at.y + 0.5f));
        w.host.RunUntil(() => !target.gameObject.activeSelf, 20f, "the start target to fall");
        w.Release();
        w.host.RunUntil(() => manager.CURRENT_STEP_TUTORIAL != null || manager.IsStepPending(), 5f, "a lesson");
        Assert.Equal(1, PlayerPrefs.GetInt(SEEN_KEY + "support", 0));
        if (!Main.PANEL_SUPPORT!.activeInHierarchy)
        {
            TutorialWorld.WaitForStep(w.host, TUTORIAL.support, 0);
            Assert.True(UiTest.Click(w.host, Main.buCallSupport!));
        }
        StepTutorial step = TutorialWorld.WaitForStep(w.host, TUTORIAL.support, 1);

        // off the target the gated buttons refuse; on it the press picks the support and ends the lesson
        w.host.PointerMove(UiTest.ScreenCentre(Main.buPause!.rectTransform));
        w.host.Step();
        Assert.False(MainCode_Gameplay.TutorialAllowsInput!());
        Assert.True(UiTest.Click(w.host, grenade.buUse!));
        Assert.Equal(INPUT_TYPE.using_support, Main.eInputType);
        Assert.Null(manager.CURRENT_STEP_TUTORIAL);
        Assert.True(manager.GetTutorial(TUTORIAL.support)!.bCompleted);
        Assert.False(step.gameObject.activeInHierarchy);

        w.host.RunFor(2f);
        Assert.Null(manager.CURRENT_STEP_TUTORIAL); // once: stock left, yet no second showing
    }
}
