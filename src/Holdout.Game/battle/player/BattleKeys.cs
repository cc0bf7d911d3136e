/*
 * Polls the keyboard once a frame while the battle is playing and acts on at most one shortcut, R
 * before the digits. Digit keys end in the same Choose call as the button they stand for.
 */
namespace Holdout.Game.Battle.Player;

/// <summary>Desktop shortcuts on top of the buttons: 1–4 choose the equipped weapons, R reloads.</summary>
public class BattleKeys : MonoBehaviour
{
    public ButtonChooseWeapon?[] BUTTONS = new ButtonChooseWeapon?[4];

    private static readonly KeyCode[] KEYS = { KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3, KeyCode.Alpha4 };

    protected override void Update()
    {
        MainCode_Gameplay? main = MainCode_Gameplay.Instance;
        if (main == null || main.eGameStatus != MainCode_Gameplay.GAME_STATUS.playing) return;
        if (Input.GetKeyDown(KeyCode.R))
        {
            main.SetButtonUI(main.buResetGun);
            return;
        }
        // KEYS[i] pairs with BUTTONS[i], so the array order decides which digit picks which
        // weapon; the shorter array bounds the loop.
        for (int i = 0; i < KEYS.Length && i < BUTTONS.Length; i++)
        {
            if (!Input.GetKeyDown(KEYS[i])) continue;
            ButtonChooseWeapon? button = BUTTONS[i];
            if (button == null || !button.gameObject.activeInHierarchy || button.GUN_DATA == null) return;
            if (MainCode_Gameplay.TutorialAllowsInput != null && !MainCode_Gameplay.TutorialAllowsInput()) return;
            button.Choose();
            return;
        }
    }
}
