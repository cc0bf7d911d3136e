/*
 * Turns a key press into a support request while the battle is being played, handing the matching
 * support to TheSupportManager.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Battle.Supports;

/// <summary>Desktop shortcuts for the support bar: Q grenade, W freeze, E poison, T big bomb.</summary>
public class SupportKeys : MonoBehaviour
{
    public TheSupportManager? m_Manager;

    /// <summary>
    /// KEYS and SUPPORTS are matched by index, so they must keep the same length and order.
    /// </summary>
    static readonly KeyCode[] KEYS = { KeyCode.Q, KeyCode.W, KeyCode.E, KeyCode.T };
    static readonly SUPPORT[] SUPPORTS = { SUPPORT.grenade, SUPPORT.freeze, SUPPORT.poison, SUPPORT.big_bomb };

    protected override void Update()
    {
        MainCode_Gameplay? main = MainCode_Gameplay.Instance;
        if (m_Manager == null || main == null || main.eGameStatus != MainCode_Gameplay.GAME_STATUS.playing) return;
        for (int i = 0; i < KEYS.Length; i++)
        {
            if (!Input.GetKeyDown(KEYS[i])) continue;
            // Without a tutorial hook every key is allowed. One press is handled per frame, and Q
            // wins over W if both go down together.
            if (MainCode_Gameplay.TutorialAllowsInput != null && !MainCode_Gameplay.TutorialAllowsInput()) return;
            m_Manager.Use(SUPPORTS[i]);
            return;
        }
    }
}
