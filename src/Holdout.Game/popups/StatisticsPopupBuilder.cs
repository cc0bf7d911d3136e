/*
 * Builds the statistics popup once and fills its component's arrays and fields with the labels and
 * bars that StatisticsPopup.Fill writes to each time the popup is enabled. Build also sets
 * StatisticsPopup.Instance, which the button made by AddButton relies on when clicked. Array
 * positions link the two classes: index d is a difficulty, s a support and k a zombie kind, so
 * labels, icons and counts must keep the same order. The numbers created here are placeholders.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Popups;

/// <summary>Layout of the statistics popup: the totals on the left, kills per kind as bars on the right; and its button on the settings board.</summary>
public static class StatisticsPopupBuilder
{
    /// <summary>
    /// Distance between the chart's rows. Fourteen rows run from y 186 down to 186 - 13 * 29 =
    /// -191, which leaves room for the no-kills text at -230; the tracks are 26 high, so 3 remains
    /// between them.
    /// </summary>
    const float ROW = 29f;

    /// <summary>The settings board's way in, in the row of its small buttons.</summary>
    public static Button AddButton(Component _settingsBoard, Vector2 _size, Vector2 _at)
    {
        var b = UiLook.Button("buStatistics", _settingsBoard, _size, SurvivalTexts.STATS_BUTTON, UiSprites.Button("yellow", "medium", "normal"), _at, 26);
        var icon = UiLook.Panel("Icon", b, new Vector2(48f, 48f), UiSprites.IconStats).At(0f, 0.5f, 16f, 4f);
        icon.raycastTarget = false;
        icon.preserveAspect = true;
        b.GetComponentInChildren<Text>(true)!.rectTransform.Stretch(60f, 6f, 8f, 10f);
        // Open is static and reads Instance at the click, so the button can exist before the popup
        // does; until Instance is set, a click does nothing.
        b.onClick.AddListener(StatisticsPopup.Open);
        return b;
    }

    public static StatisticsPopup Build(Canvas _canvas)
    {
        var root = PopupBoard.Root(_canvas, "statistics");
        var board = PopupBoard.Board(root, new Vector2(1160f, 600f), SurvivalTexts.STATS_TITLE, new Vector2(0f, -20f));
        var popup = root.gameObject.AddComponent<StatisticsPopup>();
        // it wakes only when first shown: the settings button finds it through this
        StatisticsPopup.Instance = popup;
        // Has to be assigned before the popup is first shown, since Awake attaches Close to it and
        // runs only once.
        popup.buBack = UiLook.IconButton("buBack", board, 76f, UiSprites.CloseButton("normal")).At(1f, 1f, 18f, 18f);

        // totals
        var totals = UiLook.Panel("Totals", board, new Vector2(420f, 500f), UiSprites.PanelInset, new Vector2(-340f, -10f));
        totals.raycastTarget = false;
        // A cursor that moves down the panel as rows are added: the difficulties land at 179, 143
        // and 107, the supports at -95 and the last line at -215, as far from the centre as the
        // heading at 215. An extra row pushes everything after it down.
        float y = 215f;
        Label(totals, SurvivalTexts.STATS_BATTLES, -120f, y, UiLook.TextGold);
        Label(totals, SurvivalTexts.STATS_WON, 40f, y, UiLook.TextGold);
        Label(totals, SurvivalTexts.STATS_LOST, 140f, y, UiLook.TextGold);
        for (int d = 0; d < 3; d++)
        {
            y -= 36f;
            Label(totals, SurvivalTexts.Difficulties[d], -120f, y, UiLook.TextLight);
            popup.LIST_WON[d] = Value(totals, 40f, y);
            popup.LIST_LOST[d] = Value(totals, 140f, y);
        }
        y -= 46f;
        popup.txtSurvivalRuns = Line(totals, SurvivalTexts.STATS_SURVIVAL_RUNS, ref y);
        popup.txtShots = Line(totals, SurvivalTexts.STATS_SHOTS, ref y);
        popup.txtAccuracy = Line(totals, SurvivalTexts.ACCURACY, ref y);
        y -= 8f;
        Label(totals, SurvivalTexts.STATS_SUPPORTS, -120f, y, UiLook.TextGold);
        y -= 40f;
        for (int s = 0; s < 4; s++)
        {
            // Centres four pairs at x -150, -50, 50 and 150, with the icon left of that point and
            // its count right of it. The cast to SUPPORT makes s the support's number, and Fill
            // puts thrown[s] into the same slot.
            float x = -150f + s * 100f;
            var icon = UiLook.Panel("Support" + s, totals, new Vector2(40f, 40f), UiSprites.SupportIcon((SUPPORT)s), new Vector2(x - 22f, y));
            icon.preserveAspect = true;
            icon.raycastTarget = false;
            popup.LIST_THROWN[s] = UiLook.Label("Thrown" + s, totals, new Vector2(60f, 34f), "0", 24, UiLook.TextLight, TextAnchor.MiddleLeft, new Vector2(x + 28f, y));
        }
        y -= 48f;
        popup.txtGemsEarned = Line(totals, SurvivalTexts.STATS_GEMS_EARNED, ref y);
        popup.txtGemsSpent = Line(totals, SurvivalTexts.STATS_GEMS_SPENT, ref y);
        popup.txtTime = Line(totals, SurvivalTexts.STATS_TIME, ref y);

        // kills per kind
        var chart = UiLook.Panel("Kills", board, new Vector2(640f, 500f), UiSprites.PanelInset, new Vector2(215f, -10f));
        chart.raycastTarget = false;
        UiLook.Label("Title", chart, new Vector2(400f, 34f), SurvivalTexts.STATS_KILLS, 24, UiLook.TextGold, TextAnchor.MiddleCenter, new Vector2(0f, 222f));
        ZOMBIE[] kinds = Enum.GetValues<ZOMBIE>();
        // The same k picks the name, the bar colour and, in Fill, the kill count. The loop also
        // stops at the length of LIST_BAR, so a kind beyond its 14 places gets no row until the
        // popup's arrays grow.
        for (int k = 0; k < kinds.Length && k < popup.LIST_BAR.Length; k++)
        {
            float ry = 186f - k * ROW;
            UiLook.Label("Kind" + k, chart, new Vector2(110f, 28f), SurvivalTexts.Kinds[k], 20, UiLook.TextLight, TextAnchor.MiddleRight, new Vector2(-245f, ry)).raycastTarget = false;
            var track = UiLook.Panel("Track" + k, chart, new Vector2(400f, 26f), UiSprites.BarBackground, new Vector2(25f, ry));
            track.raycastTarget = false;
            var fill = UiLook.Panel("Bar", track, Vector2.zero, StatisticsPopup.BarSprite(kinds[k]));
            fill.rectTransform.Stretch(6f, 5f, 6f, 5f);
            // A filled image shows only the share given by fillAmount, so Fill can set a bar's
            // length without resizing it: 50 kills against a highest count of 200 draw a quarter
            // of the track.
            fill.type = Image.Type.Filled;
            fill.fillMethod = Image.FillMethod.Horizontal;
            fill.fillAmount = 0f;
            fill.raycastTarget = false;
            popup.LIST_BAR[k] = fill;
            popup.LIST_KILLS[k] = UiLook.Label("Count" + k, chart, new Vector2(80f, 28f), "0", 20, UiLook.TextLight, TextAnchor.MiddleLeft, new Vector2(272f, ry));
        }
        // Fill shows this text only while every kind's count is zero.
        popup.txtNoKills = UiLook.Label("NoKills", chart, new Vector2(500f, 40f), SurvivalTexts.STATS_NONE, 24, UiLook.TextGold, TextAnchor.MiddleCenter, new Vector2(25f, -230f));
        return popup;
    }

    /// <summary>
    /// For texts that never change, so nothing is returned; the text also serves as the object's
    /// name.
    /// </summary>
    static void Label(Component _p, string _text, float _x, float _y, Color _ink) =>
        UiLook.Label(_text, _p, new Vector2(150f, 32f), _text, 24, _ink, TextAnchor.MiddleCenter, new Vector2(_x, _y)).raycastTarget = false;

    /// <summary>
    /// Returns the label so that Build can store it for Fill to overwrite.
    /// </summary>
    static Text Value(Component _p, float _x, float _y)
    {
        var t = UiLook.Label("Value", _p, new Vector2(120f, 32f), "0", 24, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(_x, _y));
        t.raycastTarget = false;
        return t;
    }

    /// <summary>
    /// Writes a caption and its number on one row, then lowers the caller's y by 36 for the next.
    /// Three calls starting at 61 use 61, 25 and -11 and leave y at -47.
    /// </summary>
    static Text Line(Component _p, string _label, ref float _y)
    {
        UiLook.Label(_label, _p, new Vector2(200f, 32f), _label, 24, UiLook.TextGold, TextAnchor.MiddleLeft, new Vector2(-90f, _y)).raycastTarget = false;
        var v = UiLook.Label("Value", _p, new Vector2(170f, 32f), "0", 24, UiLook.TextLight, TextAnchor.MiddleRight, new Vector2(100f, _y));
        v.raycastTarget = false;
        _y -= 36f;
        return v;
    }
}
