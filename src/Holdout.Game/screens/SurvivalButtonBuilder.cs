
/*
 * Builds the survival button and hands its parts to MainCode_LevelSelection: the button, the open
 * and locked face sprites, the lock object and the condition text. It decides nothing about
 * whether survival is open; both looks are left ready in those fields for switching.
 */
namespace Holdout.Game.Screens;

/// <summary>The level map's survival button, left of the upgrade button: greyed with a lock and its condition until it opens.</summary>
public static class SurvivalButtonBuilder
{
    public static Button Build(Canvas _canvas, MainCode_LevelSelection _main)
    {
        var b = UiLook.Button("Survival", _canvas, new Vector2(230f, 70f), SurvivalTexts.TITLE, UiSprites.Button("red", "medium", "normal"), default, 30).At(1f, 0f, -234f, 8f);
        _main.buSurvival = b;
        _main.sprSurvival = UiLook.Sprite(UiSprites.Button("red", "medium", "normal"));
        _main.sprSurvivalLocked = UiLook.Sprite(UiSprites.Button("red", "medium", "disabled"));
        var lockIcon = UiLook.Panel("Lock", b, new Vector2(40f, 46f), UiSprites.Lock).At(0f, 0.5f, 10f, 4f);
        // The lock and the condition take no raycasts, leaving presses to the button's own face.
        lockIcon.raycastTarget = false;
        lockIcon.preserveAspect = true;
        _main.objSurvivalLock = lockIcon.gameObject;
        var condition = UiLook.Label("Condition", b, new Vector2(230f, 28f), SurvivalTexts.LOCKED, 18, UiLook.TextGold, TextAnchor.MiddleCenter, new Vector2(0f, 50f));
        condition.raycastTarget = false;
        _main.txtSurvivalCondition = condition;
        return b;
    }
}
