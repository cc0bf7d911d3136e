/*
 * Creates the widgets that SurvivalTable.Show later fills. Build lays out the header cells, then
 * one hidden plate per possible run, and adds each to LIST_ROW from the top down, because Show
 * uses the list index as the rank. Header and row cells both go through Cell with the same column
 * figures, which keeps them lined up.
 */
namespace Holdout.Game.Popups;

/// <summary>Layout of the table of best runs: a header and ten row plates on a dark inset.</summary>
public static class SurvivalTableBuilder
{
    public const float ROW_HEIGHT = 38f;
    const float HEADER = 34f;

    // column centres from the table's left edge, and widths
    static readonly (float x, float w)[] Columns = { (34f, 56f), (100f, 70f), (176f, 80f), (262f, 90f), (392f, 170f), (0f, 0f) };

    public static SurvivalTable Build(Component _parent, Vector2 _size, Vector2 _at)
    {
        var inset = UiLook.Panel("BestRuns", _parent, _size, UiSprites.PanelInset, _at);
        inset.raycastTarget = false;
        var table = inset.gameObject.AddComponent<SurvivalTable>();
        table.sprPlate = UiLook.Sprite(UiSprites.RowPlate);
        table.sprPlateLit = UiLook.Sprite(UiSprites.RowPlateSelected);
        float width = _size.x - 20f;
        // The loadout column takes what the date column leaves: 392 + 85 + 10 = 487, so a 720-wide
        // table (plates 700 wide) has 213 for it.
        float loadoutX = Columns[4].x + Columns[4].w / 2f + 10f;

        float top = _size.y / 2f - 10f;
        string[] heads = { SurvivalTexts.COLUMN_RANK, SurvivalTexts.COLUMN_WAVES, SurvivalTexts.COLUMN_KILLS, SurvivalTexts.COLUMN_TIME, SurvivalTexts.COLUMN_DATE };
        // Header cells hang on the inset and row cells on the narrower plates, but both measure
        // from the same x: -720 / 2 + 10 and -700 / 2 are both -350. Change the margin of 10 in
        // both places.
        for (int c = 0; c < heads.Length; c++)
            Cell(inset, "Head" + c, heads[c], Columns[c], top - HEADER / 2f, -_size.x / 2f + 10f, 20, UiLook.TextGold);
        Cell(inset, "HeadLoadout", SurvivalTexts.COLUMN_LOADOUT, (loadoutX + (width - loadoutX) / 2f, width - loadoutX), top - HEADER / 2f, -_size.x / 2f + 10f, 20, UiLook.TextGold);

        for (int i = 0; i < SurvivalRecords.MAX_RUNS; i++)
        {
            // For a height of 440, top is 210 and the first row sits at 210 - 34 - 19 = 157, the
            // next at 119. Ten rows end at -204, inside the inset's edge at -220.
            float y = top - HEADER - ROW_HEIGHT / 2f - i * ROW_HEIGHT;
            var plate = UiLook.Panel("Row" + (i + 1), inset, new Vector2(width, ROW_HEIGHT - 4f), UiSprites.RowPlate, new Vector2(0f, y));
            plate.raycastTarget = false;
            var row = new SurvivalTable.Row { objRow = plate.gameObject, imaPlate = plate };
            float left = -width / 2f;
            row.txtRank = Cell(plate, "Rank", "", Columns[0], 0f, left, 22, UiLook.TextLight);
            row.txtWaves = Cell(plate, "Waves", "", Columns[1], 0f, left, 22, UiLook.TextLight);
            row.txtKills = Cell(plate, "Kills", "", Columns[2], 0f, left, 22, UiLook.TextLight);
            row.txtTime = Cell(plate, "Time", "", Columns[3], 0f, left, 22, UiLook.TextLight);
            row.txtDate = Cell(plate, "Date", "", Columns[4], 0f, left, 18, UiLook.TextLight);
            for (int k = 0; k < ProgressLoadout.WEAPON_SLOTS; k++)
            {
                // Icons are 46 wide and 50 apart, starting 3 into the column. Four end at 686 of
                // the plate's 700; a fifth would stick out.
                var icon = UiLook.Panel("Weapon" + (k + 1), plate, new Vector2(46f, 26f), UiSprites.White, new Vector2(left + loadoutX + 26f + k * 50f, 0f));
                icon.preserveAspect = true;
                icon.raycastTarget = false;
                row.LIST_WEAPON.Add(icon);
            }
            // Rows stay hidden until Show finds a run for them.
            plate.gameObject.SetActive(false);
            table.LIST_ROW.Add(row);
        }
        table.txtEmpty = UiLook.Label("Empty", inset, new Vector2(width, 60f), SurvivalTexts.NO_RUNS, 26, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, -10f));
        return table;
    }

    /// <summary>
    /// Centres the text on the column. Overflow lets a long text spill evenly past both sides
    /// instead of wrapping inside the 32-high box.
    /// </summary>
    static Text Cell(Component _parent, string _name, string _text, (float x, float w) _col, float _y, float _left, int _size, Color _ink)
    {
        var t = UiLook.Label(_name, _parent, new Vector2(_col.w, 32f), _text, _size, _ink, TextAnchor.MiddleCenter, new Vector2(_left + _col.x, _y));
        t.raycastTarget = false;
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        return t;
    }
}
