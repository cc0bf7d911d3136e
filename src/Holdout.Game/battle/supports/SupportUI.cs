/*
 * Holds the bar's units, filled by SupportScene, and passes Init and status refreshes from the
 * manager on to each of them.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Supports;

/// <summary>The support bar: one unit per support button.</summary>
public partial class SupportUI
{
    public List<Unit> LIST_UI_SUPPORT = new();

    public void Init()
    {
        for (int i = 0; i < LIST_UI_SUPPORT.Count; i++) LIST_UI_SUPPORT[i].Init();
    }

    /// <summary>
    /// The first match wins; a support without a button gives null, which callers must expect.
    /// </summary>
    public Unit? GetSupportUI(SUPPORT _support)
    {
        for (int i = 0; i < LIST_UI_SUPPORT.Count; i++)
            if (LIST_UI_SUPPORT[i].eSupport == _support) return LIST_UI_SUPPORT[i];
        return null;
    }

    public void SetStatusUI()
    {
        for (int i = 0; i < LIST_UI_SUPPORT.Count; i++) LIST_UI_SUPPORT[i].SetStatusUI();
    }
}
