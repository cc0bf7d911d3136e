/*
 * Watches the automatic player through the pointer it moves: the tests spawn zombies, step the
 * host and read the button and position back from Input. The constructor sets up a camera, one
 * kind of zombie and a player whose hands are that same host. From there the tests cover the
 * choice of target, the release, the left limit, buttons in the way, reaction time, scatter and
 * allocation.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.Autoplay;

/// <summary>The automatic player on a field of zombies: whom it aims at, how it presses, what it costs.</summary>
[Collection("World")]
public sealed class AutoPlayerTests : IDisposable
{
    readonly BattleWorld _w = new();
    readonly AutoPlayer _player;

    public AutoPlayerTests()
    {
        // The tag lets Camera.main find this camera, which PointerWorld needs to turn the pointer
        // into a field position.
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        // Huge hit points and a crawling speed keep targets alive and almost in place while the
        // aim is measured.
        _w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1, _hpBase: 100000, _speed: 0.05f));
        _player = new GameObject("AutoPlayer").AddComponent<AutoPlayer>();
        _player.hands = _w.host;
        _w.host.Step();
    }

    public void Dispose() => _w.Dispose();

    Vector2 PointerWorld()
    {
        Vector3 w = Camera.main!.ScreenToWorldPoint(Input.mousePosition);
        return new Vector2(w.x, w.y);
    }

    [Fact]
    public void It_presses_on_the_zombie_nearest_the_barricade_and_never_on_one_off_screen()
    {
        _w.Spawn(ZOMBIE.zombie_1, new Vector2(9.9f, 0f));   // still off screen
        _w.Spawn(ZOMBIE.zombie_1, new Vector2(6f, 2f));
        Zombie near = _w.Spawn(ZOMBIE.zombie_1, new Vector2(-1f, -3f));
        _w.host.Step(60); // a reaction and a pointing movement later

        Assert.True(Input.GetMouseButton(0));
        Vector2 aim = PointerWorld();
        // Aim is scattered on purpose, so the check allows three times the skill's scatter instead
        // of an exact hit.
        Assert.True(Vector2.Distance(aim, BattleWorld.Centre(near)) < 3f * _player.skill.aimScatter, "aimed at " + aim);
        // Two of the three count as seen; the one at x 9.9 is still off screen.
        Assert.Equal(2, _player.sight.visibleCount);
    }

    [Fact]
    public void Nothing_on_screen_means_no_press_and_a_dead_zombie_is_forgotten()
    {
        Zombie z = _w.Spawn(ZOMBIE.zombie_1, new Vector2(2f, 0f));
        _w.host.Step(60);
        Assert.True(Input.GetMouseButton(0));

        _w.Kill(z);
        _w.Kill(z); // this kind is made to last
        Assert.False(z.ALIVE);
        _w.host.Step(3);

        Assert.False(Input.GetMouseButton(0));
        Assert.Equal(0, _player.sight.visibleCount);
    }

    [Fact]
    public void Presses_left_of_the_dead_zone_are_moved_onto_the_field()
    {
        _w.Spawn(ZOMBIE.zombie_1, new Vector2(-7.5f, 0f));
        _w.host.Step(60);

        Assert.True(PointerWorld().x >= AutoPlayer.MIN_AIM_X - 0.05f);
    }

    [Fact]
    public void A_zombie_under_a_button_is_not_pressed_through_it_and_is_shot_once_it_is_clear()
    {
        // a survival run once tapped the pause button this way, and sat paused for four hours
        Zombie z = _w.Spawn(ZOMBIE.zombie_1, new Vector2(6f, 2f));
        Canvas hud = UiFactory.Canvas("HUD", 10);
        Vector3 at = Camera.main!.WorldToScreenPoint(new Vector3(BattleWorld.Centre(z).x, BattleWorld.Centre(z).y, 0f));
        // The button is placed relative to the canvas centre, so half the canvas size is taken off
        // the converted point.
        Button button = UiFactory.Button("Pause", hud, new Vector2(300f, 300f), position: hud.ScreenToCanvas(new Vector2(at.x, at.y)) - hud.size * 0.5f);
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        _w.host.Step();
        // Proves that the button really covers the zombie; otherwise the zero counts below would
        // mean nothing.
        Assert.NotNull(EventSystem.Raycast(new Vector2(at.x, at.y), out _));

        int taken = 0;
        for (int i = 0; i < 240; i++)
        {
            _w.host.Step();
            // Counts held frames over the UI as well as clicks, since a press can rest on a button
            // without clicking it.
            if (Input.GetMouseButton(0) && Input.pointerOverUI) taken++;
        }
        Assert.Equal(0, taken);
        Assert.Equal(0, clicks);

        // With the button gone the same zombie must be pressed, so the earlier restraint came from
        // the button alone.
        button.gameObject.SetActive(false);
        _w.host.Step(30);
        Assert.True(Input.GetMouseButton(0));
        Assert.False(Input.pointerOverUI);
    }

    [Theory]
    [InlineData(AutoSkill.NEWCOMER)]
    [InlineData(AutoSkill.PRACTISED)]
    public void A_new_target_is_pressed_on_only_after_a_reaction_and_a_pointing_movement(string _skill)
    {
        AutoSkill skill = AutoSkill.Find(_skill)!;
        _player.skill = skill;
        Zombie z = _w.Spawn(ZOMBIE.zombie_1, new Vector2(3f, 1f));
        float spawned = Time.time;
        // The pointing distance is measured from the world origin, taken as the pointer's starting
        // place.
        float expected = skill.AcquireTime(Vector2.Distance(Vector2.zero, BattleWorld.Centre(z)));
        _w.host.RunUntil(() => Input.GetMouseButton(0), 3f, "the first press");
        float took = Time.time - spawned;

        // No press may come before the bare reaction time, nor more than a tenth of a second after
        // reaction and movement together.
        Assert.InRange(took, skill.reaction, expected + 0.1f);
        Assert.True(AutoSkill.Newcomer.AcquireTime(5f) > AutoSkill.Practised.AcquireTime(5f) + 0.2f);
    }

    [Fact]
    public void Presses_scatter_around_the_target_by_the_skill_s_error()
    {
        _player.skill = AutoSkill.Newcomer;
        Zombie z = _w.Spawn(ZOMBIE.zombie_1, new Vector2(2f, 0f));
        // Lets the first press happen before sampling begins.
        _w.host.Step(90);
        double sum = 0;
        int n = 0;
        for (int i = 0; i < 240; i++)
        {
            _w.host.Step();
            if (!Input.GetMouseButton(0)) continue;
            sum += Vector2.Distance(PointerWorld(), BattleWorld.Centre(z));
            n++;
        }
        // Guards the mean below against too few samples, and against dividing by zero if nothing
        // was pressed.
        Assert.True(n > 20, "pressed on " + n + " frames");
        // mean distance of a 2-D normal error is sigma * sqrt(pi / 2)
        Assert.InRange(sum / n, 0.5 * AutoSkill.Newcomer.aimScatter, 2.0 * AutoSkill.Newcomer.aimScatter);
    }

    [Fact]
    public void A_warm_field_of_zombies_costs_the_player_no_allocation()
    {
        // Fills a grid of 12 columns and 10 rows: zombie 25 is column 1, row 2, at (-2, -3.1).
        for (int i = 0; i < 120; i++)
            _w.Spawn(ZOMBIE.zombie_1, new Vector2(-3f + (i % 12) * 1f, -4.5f + (i / 12) * 0.7f));
        // The warm-up lets one-time allocations happen before the counter is read.
        _w.host.Step(300);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _w.host.Step(600);
        // Whole-number division: a total below 600 bytes over the 600 steps comes out as zero.
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 600;

        Assert.Equal(0, perFrame);
        Assert.Equal(120, _player.sight.visibleCount);
    }
}
