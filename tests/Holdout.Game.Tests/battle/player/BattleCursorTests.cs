using Holdout.Engine;
using Holdout.Engine.Backends.Headless;

namespace Holdout.Game.Tests.Battle.Player;

/// <summary>The pointer is a crosshair where it aims and the arrow over the HUD, the home and the popups.</summary>
[Collection("World")]
public sealed class BattleCursorTests
{
    [Fact]
    public void The_crosshair_shows_only_over_the_battlefield_of_a_running_battle()
    {
        using var w = new PlayerSideWorld();
        w.Ready();
        CursorShape At(Vector2 screen)
        {
            w.host.PointerMove(screen);
            w.host.Step(2);
            return Input.cursor;
        }

        Assert.Equal(CursorShape.Crosshair, At(HeadlessHost.WorldToScreen(new Vector2(3f, 0f))));
        Assert.Equal(CursorShape.Arrow, At(UiTest.ScreenCentre(PlayerSideWorld.Main.buPause!.rectTransform)));
        Assert.Equal(CursorShape.Arrow, At(UiTest.ScreenCentre(PlayerSideWorld.Main.buResetGun!.rectTransform)));
        Assert.Equal(CursorShape.Arrow, At(HeadlessHost.WorldToScreen(new Vector2(BattleCursor.AIM_FROM_X - 1f, 0f))));
        Assert.Equal(CursorShape.Crosshair, At(HeadlessHost.WorldToScreen(new Vector2(5f, -2f))));

        // a popup pauses the battle: the pointer is for its buttons, wherever it stands
        Assert.True(UiTest.Click(w.host, PlayerSideWorld.Main.buPause!));
        Assert.Equal(CursorShape.Arrow, At(HeadlessHost.WorldToScreen(new Vector2(5f, -2f))));
        TheUiManager.Instance!.HidePopup(TheUiManager.POP_UP.pause);
        Assert.Equal(CursorShape.Crosshair, At(HeadlessHost.WorldToScreen(new Vector2(5.5f, -2f))));
    }
}
