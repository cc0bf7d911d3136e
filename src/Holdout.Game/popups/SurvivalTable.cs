/*
 * Fills a fixed set of prebuilt rows from a list of runs. SurvivalTableBuilder makes the rows
 * once; each Show call rewrites the rows in use and hides the rest, so it can be repeated with new
 * records. Nothing is sorted here: rank is list position, so the list must arrive best first.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Popups;

/// <summary>The table of the ten best survival runs: one row a run, the run just played lit up.</summary>
public class SurvivalTable : MonoBehaviour
{
    public sealed class Row
    {
        public GameObject? objRow;
        public Image? imaPlate;
        public Text? txtRank, txtWaves, txtKills, txtTime, txtDate;
        public List<Image> LIST_WEAPON = new();
    }

    public List<Row> LIST_ROW = new();
    public Text? txtEmpty;
    public Sprite? sprPlate, sprPlateLit;

    /// <summary>The 1-based rank of the lit row, 0 for none.</summary>
    public int iLit;

    public void Show(SurvivalRecords _table, int _lit)
    {
        iLit = _lit;
        // The shorter list wins: 3 runs and 10 rows fill rows 0 to 2, and runs past the last row
        // are not shown.
        int count = Math.Min(_table.LIST_RUN.Count, LIST_ROW.Count);
        if (txtEmpty != null) txtEmpty.gameObject.SetActive(count == 0);
        for (int i = 0; i < LIST_ROW.Count; i++)
        {
            Row row = LIST_ROW[i];
            bool used = i < count;
            row.objRow?.SetActive(used);
            if (!used) continue;
            SurvivalRecord run = _table.LIST_RUN[i];
            // Ranks start at 1, so _lit = 0 matches no row and _lit = 3 lights index 2.
            bool lit = i + 1 == _lit;
            if (row.imaPlate != null)
            {
                row.imaPlate.sprite = lit && sprPlateLit != null ? sprPlateLit : sprPlate;
                // White keeps a sprite's own colours; the browns serve only when there is no
                // sprite at all.
                row.imaPlate.color = row.imaPlate.sprite != null ? Color.white : lit ? Color.FromHex(0x8A6A1E) : Color.FromHex(0x4A3424);
            }
            Color ink = lit ? UiLook.TextGold : UiLook.TextLight;
            Set(row.txtRank, (i + 1).ToString(), ink);
            Set(row.txtWaves, run.iWaves.ToString(), ink);
            Set(row.txtKills, run.iKills.ToString(), ink);
            Set(row.txtTime, SurvivalTexts.Clock(run.fSeconds), ink);
            Set(row.txtDate, run.strDate, ink);
            for (int k = 0; k < row.LIST_WEAPON.Count; k++)
            {
                Image icon = row.LIST_WEAPON[k];
                // A slot past the loadout's end, a name that does not parse or a missing sprite
                // gives null, which hides that icon and leaves its gap.
                Sprite? s = k < run.LIST_LOADOUT.Count && EnumText<WEAPON>.TryParse(run.LIST_LOADOUT[k], out WEAPON w)
                    ? UiLook.Sprite(UiSprites.WeaponIcon(w)) : null;
                icon.gameObject.SetActive(s != null);
                icon.sprite = s;
            }
        }
    }

    static void Set(Text? _t, string _text, Color _ink)
    {
        if (_t == null) return;
        _t.text = _text;
        _t.color = _ink;
    }
}
