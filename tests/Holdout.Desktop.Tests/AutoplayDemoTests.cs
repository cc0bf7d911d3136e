/*
 * Runs the game headless to check that the demo's scripted input takes over when a battle loads,
 * lets go after a win or a loss, and returns for the next battle. Scene and input are global, so
 * Dispose resets the world.
 */
using Holdout.Desktop.Demo;
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;

namespace Holdout.Desktop.Tests;

/// <summary>--autoplay's hands: the automatic player's for its battle, the person's again once it is won or lost.</summary>
[Collection("World")]
public sealed class AutoplayDemoTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-autoplay-test-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        World.Reset();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    [Theory]
    [InlineData(MainCode_Gameplay.GAME_STATUS.victory)]
    [InlineData(MainCode_Gameplay.GAME_STATUS.gameover)]
    public void When_its_battle_ends_the_demo_hands_the_mouse_and_keys_back(MainCode_Gameplay.GAME_STATUS end)
    {
        GameBoot.Register(withSounds: false);
        using var host = new HeadlessHost(seed: 5, dataDir: _dir);
        AutoplayDemo.Install();
        World.LoadSceneNow("Gameplay");
        host.Step(2);
        var script = Assert.IsType<ScriptedInput>(Input.scripted);

        MainCode_Gameplay.Instance!.SetGameStartus(end);
        // Gives the demo frames in which to react to the new status before the hand-over is
        // checked.
        host.Step(2);
        Assert.Null(Input.scripted);
        Assert.False(script.held);

        // a replay is played automatically again
        World.LoadSceneNow("Gameplay");
        host.Step(2);
        // The same instance must come back, not a new one.
        Assert.Same(script, Input.scripted);
    }
}
