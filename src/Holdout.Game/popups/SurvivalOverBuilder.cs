/*
 * Builds the summary board once and returns its game object, which carries a SurvivalOver
 * component whose fields point at the parts made here. Build makes the five figures through Figure
 * and leaves the run list to SurvivalTableBuilder. The values start as placeholders, so the real
 * ones have to be written later through those fields.
 */
namespace Holdout.Game.Popups;

/// <summary>Layout of the survival summary: the run's figures on the left, the table of best runs on the right.</summary>
public static class SurvivalOverBuilder
{
    public static GameObject Build(RectTransform _root)
    {
        var board = PopupBoard.Board(_root, new Vector2(1140f, 620f), SurvivalTexts.OVER_TITLE, new Vector2(0f, -10f));
        var over = board.gameObject.AddComponent<SurvivalOver>();

        // This inset ends at x = -210 (-375 + 165) and the table starts at -180 (180 - 360), so
        // widening either one eats into a gap of 30.
        var figures = UiLook.Panel("Figures", board, new Vector2(330f, 420f), UiSprites.PanelInset, new Vector2(-375f, 25f));
        figures.raycastTarget = false;
        over.txtWaves = Figure(figures, SurvivalTexts.WAVES_SURVIVED, 150f, 54);
        over.txtKills = Figure(figures, SurvivalTexts.KILLS, 55f, 34);
        over.txtAccuracy = Figure(figures, SurvivalTexts.ACCURACY, -20f, 34);
        over.txtTime = Figure(figures, SurvivalTexts.TIME, -95f, 34);
        over.txtRank = Figure(figures, SurvivalTexts.RANK, -170f, 34);

        // Made after the figures so that it draws over them; it sticks out 30 past the inset's
        // right edge (120 + 75 against 165).
        var badge = UiLook.Panel("NewRecord", figures, new Vector2(150f, 150f), UiSprites.Ray, new Vector2(120f, 150f));
        badge.raycastTarget = false;
        badge.color = new Color(1f, 0.92f, 0.6f, 0.8f);
        var stamp = UiLook.Label("Text", badge, new Vector2(170f, 50f), SurvivalTexts.NEW_RECORD, 30, Color.FromHex(0xFF5A3C));
        stamp.transform.localEulerAngles = new Vector3(0f, 0f, 14f);
        over.objNewRecord = badge.gameObject;

        over.m_Table = SurvivalTableBuilder.Build(board, new Vector2(720f, 440f), new Vector2(180f, 25f));

        over.buReplay = UiLook.Button("buReplay", board, new Vector2(220f, 84f), SurvivalTexts.REPLAY, UiSprites.Button("green", "medium", "normal"), new Vector2(-130f, -255f));
        over.buLevelSelection = UiLook.Button("buLevelSelection", board, new Vector2(220f, 84f), SurvivalTexts.MAP, UiSprites.Button("yellow", "medium", "normal"), new Vector2(130f, -255f));
        return board.gameObject;
    }

    /// <summary>
    /// Puts the caption 28 above _y and the value 8 below it: kills at 55 gives 83 and 47. The
    /// value box grows with the font size.
    /// </summary>
    static Text Figure(Component _panel, string _label, float _y, int _size)
    {
        UiLook.Label("Label", _panel, new Vector2(300f, 30f), _label, 22, UiLook.TextGold, TextAnchor.MiddleCenter, new Vector2(0f, _y + 28f)).raycastTarget = false;
        var value = UiLook.Label("Value", _panel, new Vector2(300f, _size + 10f), "0", _size, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, _y - 8f));
        value.raycastTarget = false;
        return value;
    }
}
