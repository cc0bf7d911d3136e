/*
 * Plays the same battle at ×1 and ×2 and compares the two as text, then checks what switches the
 * speed on and off. Open builds a fresh host, scene and event trace, and Close tears the host
 * down, so one test can run two battles from the same seed. Play drives the pointer by game
 * frames, not by host steps, and returns a summary ending in the trace. The trace builder outlives
 * the hosts, so Play clears it first.
 */
using System.Text;
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Battle.MainCode_Gameplay;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Tests.Battle;

/// <summary>×2 on the real battle scene: two whole steps a frame, the same battle as at ×1.</summary>
[Collection("World")]
public sealed class FastForwardTests : IDisposable
{
    /// <summary>
    /// Not readonly, because a test may close this host and open another half-way.
    /// </summary>
    private HeadlessHost _host = null!;
    private string _dir = "";
    private readonly StringBuilder _trace = new();

    public FastForwardTests() => Open();

    private void Open()
    {
        GameBoot.Register(withSounds: false);
        _dir = Path.Combine(Path.GetTempPath(), "holdout-fast-" + Guid.NewGuid().ToString("N"));
        _host = new HeadlessHost(seed: 21, dataDir: _dir);
        World.LoadSceneNow("Gameplay");
        _host.Step(2);
        // the battle, not the lessons
        MainCode_Gameplay.TutorialAllowsInput = null;
        // a home that holds: the repair offer would pause the battle part-way through a frame
        DefenseSystems home = Soldier.Instance!.DEFENSE_MANAGER;
        // One unit gets the extra million, then both totals are recomputed from the units so that
        // they agree.
        home.LIST_DEFENSE[0].fDefenseValue += 1_000_000f;
        home.fTotalDefense = home.fCurrentDefense = home.GetCurrentDefense();
        // Deaths are logged as frame:kind and waves as wave@frame, so an event that moves by a
        // single frame makes the texts differ.
        TheEventManager.OnZombieDie += z => _trace.Append(Time.frameCount).Append(':').Append(z.DATA.eZombie).Append(' ');
        TheEventManager.OnStartNewWave += () => _trace.Append("wave@").Append(Time.frameCount).Append(' ');
    }

    private void Close()
    {
        // The host goes first, then its folder; an IOException from the delete is swallowed so
        // that leftovers do not fail a test.
        _host.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    public void Dispose() => Close();

    private static MainCode_Gameplay Main => MainCode_Gameplay.Instance!;

    // the pointer held on the start target, then swept along the rows every half second
    private static readonly Vector2[] Sweep = { new(-2f, -4f), new(-2f, -2.5f), new(-2f, -1f), new(-2f, 0.5f), new(-2f, 2f), new(1f, -1f) };

    private string Play(bool fast, int seconds)
    {
        _trace.Clear();
        // the same one key frame in both runs; only F means anything
        KeyCode key = fast ? KeyCode.F : KeyCode.G;
        _host.KeyDown(key);
        _host.Step();
        _host.KeyUp(key);
        Assert.Equal(fast ? 2 : 1, Time.stepsPerFrame);
        Assert.Equal(fast, Main.bFastForward);
        int start = Time.frameCount;
        Vector3 target = TheLevel.Instance!.GetComponentInChildren<StartLevel>(true)!.transform.position;
        int shown = -1;
        // The limit is in game frames: 45 seconds are 2700 frames, which take 2700 host steps at
        // ×1 but 1350 at ×2.
        while (Time.frameCount - start < seconds * 60 && Main.eGameStatus == GAME_STATUS.playing)
        {
            // A slot lasts 30 frames, so frame 95 falls in slot 3. The length is even, so at two
            // frames a step each slot still begins on the same frame as at ×1.
            int slot = (Time.frameCount - start) / 30;
            if (slot != shown)
            {
                shown = slot;
                // Slots 0 to 3 hold the start target for two seconds; slot 4 then takes Sweep[4],
                // slot 6 Sweep[0].
                Vector2 at = slot < 4 ? new Vector2(target.x, target.y) : Sweep[slot % Sweep.Length];
                _host.PressWorld(at);
            }
            _host.Step();
            // game time runs at its own pace: the scale is never doubled
            Assert.Equal(1f, Time.timeScale);
        }
        _host.PointerUp();
        var soldier = Soldier.Instance!;
        // The extra random draw shows whether both runs used up the generator equally, even where
        // the visible results match.
        return $"{Time.frameCount - start} {Main.eGameStatus} wave={TheLevel.Instance!.iCurrentWave} killed={TheLevel.Instance.iCountZombie} " +
               $"home={soldier.DEFENSE_MANAGER.fCurrentDefense} next={Holdout.Engine.Random.Range(0, 1 << 30)} | {_trace}";
    }

    [Fact]
    public void A_battle_at_x2_ends_exactly_as_at_x1_for_one_seed_and_the_same_inputs()
    {
        string normal = Play(fast: false, seconds: 45);
        Close();
        Open();
        string fast = Play(fast: true, seconds: 45);
        Assert.Contains("wave@", normal);
        // Together with the wave check, this keeps two battles in which nothing happened from
        // passing as equal.
        Assert.Matches("killed=[1-9]", normal);
        Assert.Equal(normal, fast);
    }

    [Fact]
    public void X2_is_switched_by_button_key_and_falls_back_to_x1_on_pause_and_at_the_end()
    {
        var label = Main.buFastForward!.GetComponentInChildren<Text>(true)!;
        Assert.Equal(1, Time.stepsPerFrame);
        Assert.Equal("×1", label.text);
        Assert.True(UiTest.Click(_host, Main.buFastForward));
        Assert.Equal(2, Time.stepsPerFrame);
        Assert.Equal("×2", label.text);
        int before = Time.frameCount;
        _host.Step();
        // One host step now advances the frame count by two.
        Assert.Equal(before + 2, Time.frameCount);

        // a pause drops it, and it stays at ×1 after the resume
        _host.PressKey(KeyCode.Escape);
        Assert.True(TheUiManager.Instance!.isShowing(POP_UP.pause));
        Assert.Equal(1, Time.stepsPerFrame);
        Assert.Equal("×1", label.text);
        _host.PressKey(KeyCode.F);
        Assert.Equal(1, Time.stepsPerFrame); // not while paused
        _host.PressKey(KeyCode.Escape);
        _host.Step();
        Assert.Equal(GAME_STATUS.playing, Main.eGameStatus);
        Assert.Equal(1, Time.stepsPerFrame);

        // Status and won flag are written back by hand on each pass, because the pass before has
        // already ended the battle.
        foreach (var end in new[] { GAME_STATUS.victory, GAME_STATUS.gameover })
        {
            (Main.eGameStatus, Main.bWon) = (GAME_STATUS.playing, false);
            _host.PressKey(KeyCode.F);
            Assert.Equal(2, Time.stepsPerFrame);
            Main.SetGameStartus(end);
            Assert.Equal(1, Time.stepsPerFrame);
        }

        // a new battle starts at ×1
        Main.eGameStatus = GAME_STATUS.playing;
        _host.PressKey(KeyCode.F);
        Assert.Equal(2, Time.stepsPerFrame);
        // The scene is reloaded with ×2 still on, so the reset has to come from the new battle.
        World.LoadSceneNow("Gameplay");
        _host.Step(2);
        Assert.Equal(1, Time.stepsPerFrame);
        Assert.False(Main.bFastForward);
    }
}
