namespace Holdout.Game.Popups;

/// <summary>
/// A row of four figures on an end-of-battle board: waves, kills, accuracy, and the home's state
/// (what is left of it after a win, the kind that broke in after a loss).
/// </summary>
public sealed class BattleSummaryView : MonoBehaviour
{
    public Text? txtWave, txtKills, txtAccuracy, txtLast, txtLastLabel;

    public void Show(in BattleSummary _s, bool _won)
    {
        Set(txtWave, _s.WaveText);
        Set(txtKills, _s.KillsText);
        Set(txtAccuracy, _s.AccuracyText);
        Set(txtLast, _won ? _s.HomeText : _s.FelledByText);
        Set(txtLastLabel, _won ? BattleSummary.HOME_LEFT : BattleSummary.FELLED_BY);
    }

    static void Set(Text? _t, string _s)
    {
        if (_t != null) _t.text = _s;
    }

    public const float CELL_WIDTH = 140f;

    /// <summary>The row on an inset strip, centred at <paramref name="_at"/> on the board.</summary>
    public static BattleSummaryView Build(Component _board, Vector2 _at)
    {
        var strip = UiLook.Panel("Summary", _board, new Vector2(CELL_WIDTH * 4f + 20f, 92f), UiSprites.PanelInset, _at);
        strip.raycastTarget = false;
        var view = strip.gameObject.AddComponent<BattleSummaryView>();
        view.txtWave = Cell(strip, 0, BattleSummary.WAVES, out _);
        view.txtKills = Cell(strip, 1, BattleSummary.KILLS, out _);
        view.txtAccuracy = Cell(strip, 2, BattleSummary.ACCURACY, out _);
        view.txtLast = Cell(strip, 3, BattleSummary.HOME_LEFT, out view.txtLastLabel);
        return view;
    }

    static Text Cell(Component _strip, int _i, string _label, out Text _labelText)
    {
        float x = (_i - 1.5f) * CELL_WIDTH;
        var value = UiLook.Label("Value" + _i, _strip, new Vector2(CELL_WIDTH - 8f, 40f), "", 32, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(x, 14f));
        value.raycastTarget = false;
        _labelText = UiLook.Label("Label" + _i, _strip, new Vector2(CELL_WIDTH - 8f, 28f), _label, 20, UiLook.TextGold, TextAnchor.MiddleCenter, new Vector2(x, -24f));
        _labelText.raycastTarget = false;
        return value;
    }
}
