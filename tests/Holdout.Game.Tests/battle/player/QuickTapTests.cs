using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;
using static Holdout.Game.Tests.Battle.Player.PlayerSideWorld;
using INPUT_TYPE = Holdout.Game.Battle.MainCode_Gameplay.INPUT_TYPE;

namespace Holdout.Game.Tests.Battle.Player;

/// <summary>
/// Touchpad taps in battle: a press and release that both fall between two frames fire one
/// shot, pick a support at its button and throw it on the field; a key tapped as fast switches
/// the weapon.
/// </summary>
[Collection("World")]
public sealed class QuickTapTests
{
    [Fact]
    public void A_tap_between_two_frames_fires_picks_throws_and_switches()
    {
        GunData rifle = Gun(WEAPON.ak47, 600, 30, 0.1f);
        using var w = new PlayerSideWorld(new[] { Gun(WEAPON.colt_python, 999999, 8, 0.35f, _default: true), rifle });
        w.Ready();
        var landed = new List<SUPPORT>();
        TheEventManager.OnSupportCompleted += (s, _) => landed.Add(s);

        w.host.TapKeyWithinFrame(KeyCode.Alpha2);
        Assert.Same(rifle, Weapons.CURRENT_GUN_DATA);

        int shots = w.shots.Count;
        w.host.ClickWorldWithinFrame(new Vector2(3f, 0.5f));
        w.host.RunFor(0.3f);
        Assert.Equal(shots + 1, w.shots.Count);

        SupportUI.Unit freeze = TheSupportManager.Instance!.SUPPORT_UI.GetSupportUI(SUPPORT.freeze)!;
        freeze.DATA!.m_data.iCurrentValue = 2;
        freeze.SetStatusUI();
        if (!Main.PANEL_SUPPORT!.activeInHierarchy) w.host.ClickWithinFrame(UiTest.ScreenCentre(Main.buCallSupport!.rectTransform));
        w.host.ClickWithinFrame(UiTest.ScreenCentre(freeze.buUse!.rectTransform));
        Assert.Equal(INPUT_TYPE.using_support, Main.eInputType);
        Assert.Equal(1, freeze.iStock);
        w.host.ClickWorldWithinFrame(new Vector2(2f, 0f));
        w.host.RunFor(1.5f);
        Assert.Equal(SUPPORT.freeze, Assert.Single(landed));
    }

    [Fact]
    public void The_weapon_buttons_name_their_keys_one_to_four_as_the_supports_name_theirs()
    {
        using var w = new PlayerSideWorld(new[] { Gun(WEAPON.colt_python, 999999, 8, 0.35f, _default: true) });
        w.Ready();
        w.host.TapKeyWithinFrame(KeyCode.Alpha1); // the keyboard was used last: the badges speak of keys
        var keys = Main.GetComponentInParent<BattleKeys>() ?? EngineObject.FindObjectOfType<BattleKeys>()!;
        for (int i = 0; i < keys.BUTTONS.Length; i++)
        {
            var hint = keys.BUTTONS[i]!.GetComponentInChildren<KeyHint>(true)!;
            Assert.Equal((i + 1).ToString(), hint.strKey);
        }
        var shown = keys.BUTTONS[0]!.GetComponentInChildren<KeyHint>(true)!;
        Assert.Equal("1", shown.txtHint!.text);
    }
}
