/*
 * Takes supports such as grenades and bombs through their whole course: the pick that takes a unit
 * from stock, the aim, the release on the battlefield, the flight and the landing. A pick switches
 * the input mode to using_support, and a release on the field switches it back and starts or
 * queues the throw. Landings arrive through OnSupportCompleted and are collected in a list, while
 * the manager, the unit and the pooled item are inspected directly. The helpers set the stock,
 * perform an aim with its release, and find the item in flight.
 */
using Holdout.Engine;
using Holdout.Game.Tests.Battle.Player;
using static Holdout.Game.Foundation.TheEnumManager;
using INPUT_TYPE = Holdout.Game.Battle.MainCode_Gameplay.INPUT_TYPE;

namespace Holdout.Game.Tests.Battle.Supports;

/// <summary>
/// xUnit makes a new instance of this class for every test, so each one starts with a fresh world
/// and an empty landing list, and Dispose closes that world afterwards.
/// </summary>
[Collection("World")]
public sealed class SupportTests : IDisposable
{
    /// <summary>
    /// Built without a loadout or home of its own, so the battle keeps the weapons and defences
    /// that the content gives it.
    /// </summary>
    readonly PlayerSideWorld _w = new();
    readonly List<(double time, SUPPORT support, Vector2 pos)> _landed = new();

    /// <summary>
    /// The handler is added after the field initialiser has loaded the scene and before any test
    /// acts, so no landing of a test is missed.
    /// </summary>
    public SupportTests()
    {
        TheEventManager.OnSupportCompleted += (s, p) => _landed.Add((Time.timeAsDouble, s, p));
        _w.Ready();
    }

    public void Dispose() => _w.Dispose();

    static TheSupportManager Manager => TheSupportManager.Instance!;
    static MainCode_Gameplay Main => MainCode_Gameplay.Instance!;
    static SupportUI.Unit Unit(SUPPORT _s) => Manager.SUPPORT_UI.GetSupportUI(_s)!;

    /// <summary>
    /// Writing the data alone would leave the unit's display behind, so SetStatusUI follows to
    /// bring it in line with the new figure.
    /// </summary>
    static void Stock(SUPPORT _s, int _n)
    {
        Unit(_s).DATA!.m_data.iCurrentValue = _n;
        Unit(_s).SetStatusUI();
    }

    /// <summary>
    /// Holds for the given number of frames, then releases, which runs one frame more. The default
    /// therefore takes 3 + 1 = 4 frames, and a call with 1 takes two.
    /// </summary>
    void AimAndRelease(Vector2 _at, int _frames = 3)
    {
        _w.Hold(_at);
        _w.host.Step(_frames);
        _w.Release();
    }

    /// <summary>
    /// Returns the first active item in the support's pool, or null when none is flying. Kinds not
    /// named in the switch fall through to the grenade pool.
    /// </summary>
    static ItemOfSupport? Flying(SUPPORT _s)
    {
        POOLING_OBJECT kind = _s switch
        {
            SUPPORT.freeze => POOLING_OBJECT.support_freeze,
            SUPPORT.poison => POOLING_OBJECT.support_poison,
            SUPPORT.big_bomb => POOLING_OBJECT.support_bigbom,
            _ => POOLING_OBJECT.support_grenade,
        };
        foreach (GameObject? o in TheObjectPoolingManager.Instance!.GetObjectPooling(kind)!.LIST_POOL)
            if (o != null && o.activeSelf) return o.GetComponent<ItemOfSupport>();
        return null;
    }

    [Fact]
    public void A_grenade_with_stock_one_greys_its_button_at_the_pick_and_flies_from_the_hand_to_the_release_point()
    {
        Stock(SUPPORT.grenade, 1);
        Manager.UseSupport_Grenade();
        // The unit is taken at the pick, before anything is thrown, so a stock of 1 already reads
        // 0 and the button turns grey.
        Assert.Equal(0, Unit(SUPPORT.grenade).iStock);
        Assert.Equal("0", Unit(SUPPORT.grenade).txtValue!.text);
        Assert.Equal(SupportUI.Unit.GREY, Unit(SUPPORT.grenade).buUse!.targetGraphic!.color);
        Assert.NotNull(Unit(SUPPORT.grenade).sprIconGray);
        Assert.Same(Unit(SUPPORT.grenade).sprIconGray, Unit(SUPPORT.grenade).imaIcon!.sprite);
        Assert.Equal(INPUT_TYPE.using_support, Main.eInputType);

        _w.Hold(new Vector2(2f, 0f));
        _w.host.Step(3);
        // While the press is held the marker follows it, which shows the player where the item
        // will land.
        Vector3 marker = Manager.m_tranOfPointOfSupport!.position;
        Assert.Equal(2f, marker.x, 2);
        Assert.Equal(0f, marker.y, 2);
        _w.Release();
        // Input returns to shooting at the release, but bSupporting stays true until the landing.
        // The two flags end at different times.
        Assert.Equal(INPUT_TYPE.shooting, Main.eInputType);
        Assert.True(Manager.bSupporting);
        _w.host.Step(3);
        ItemOfSupport item = Flying(SUPPORT.grenade)!;
        Assert.Equal(TheSupportManager.HAND_START, item.vFrom);

        double thrown = _w.host.frame;
        _w.host.RunFor(1.2f);
        var (time, support, pos) = Assert.Single(_landed);
        Assert.Equal(SUPPORT.grenade, support);
        // The item is back in the pool by now but still holds its last target, so it can be
        // compared with the reported landing.
        Assert.Equal(item.vTo, pos);
        Assert.Equal(2f, pos.x, 2);
        Assert.False(Manager.bSupporting);
        Assert.Equal(TheObjectPoolingManager.PoolingObject.PARK_POSITION, Manager.m_tranOfPointOfSupport.position);
        Assert.Null(Flying(SUPPORT.grenade));
    }

    [Fact]
    public void With_no_stock_a_pick_does_nothing()
    {
        Stock(SUPPORT.freeze, 0);
        Manager.UseSupport_Freeze();
        Assert.Equal(INPUT_TYPE.shooting, Main.eInputType);
        Assert.Equal(0, Unit(SUPPORT.freeze).iStock);
        // With the pick refused, the input mode is still shooting, so this press belongs to the
        // hand weapon and no support may land.
        AimAndRelease(new Vector2(2f, 0f));
        _w.host.RunFor(1.5f);
        Assert.Empty(_landed);
    }

    [Fact]
    public void The_big_bomb_falls_from_above_its_aim_point_and_lands_on_it_after_its_flight()
    {
        Stock(SUPPORT.big_bomb, 1);
        Manager.UseSupport_Bigbomb();
        AimAndRelease(new Vector2(3f, 0f));
        _w.host.Step(6);
        ItemOfSupport bomb = Flying(SUPPORT.big_bomb)!;
        Assert.Equal(3f, bomb.vFrom.x, 2);
        Assert.Equal(8f, bomb.vFrom.y);
        // Worked out for a fall from y = 8 to y = 0: the middle is 4, so the control point of the
        // curve lies at 4 + 2 = 6.
        Assert.Equal(2f, bomb.fHigh);
        // The control point sits 2 above the middle of the fall.
        Assert.Equal((bomb.vFrom.y + bomb.vTo.y) / 2f + 2f, bomb.m_bezier.vTemp.y, 3);

        _w.host.RunFor(1f);
        Assert.Equal(SUPPORT.big_bomb, Assert.Single(_landed).support);
        Assert.Equal(bomb.vTo, _landed[0].pos);
    }

    [Fact]
    public void A_thrown_item_flies_for_one_second_of_game_time_at_speed_one_and_stands_still_in_a_pause()
    {
        // The item is taken from the pool directly, without the manager, so its speed and path are
        // known exactly. Both are set before it is activated.
        GameObject go = TheObjectPoolingManager.Instance!.GetObjectPooling(POOLING_OBJECT.support_grenade)!.GetObject();
        ItemOfSupport item = go.GetComponent<ItemOfSupport>()!;
        item.fSpeed = 1f;
        item.SetMove(new Vector2(-4.91f, 2.54f), new Vector2(2f, -1f));
        go.SetActive(true);
        double start = _w.host.frame;
        _w.host.RunFor(0.5f);
        Time.timeScale = 0f;
        _w.host.RunForRealtime(1f);
        Assert.Empty(_landed);
        Time.timeScale = 1f;
        _w.host.RunUntil(() => _landed.Count == 1, 2f, "the landing");
        // At 60 frames a second this is 30 frames of flight, 60 paused and 30 more of flight, 120
        // in all. The range allows for a frame or two at the edges.
        Assert.InRange(_w.host.frame - start, 119, 122);
        Assert.Equal(new Vector2(2f, -1f), _landed[0].pos);
    }

    [Fact]
    public void A_release_while_a_throw_is_under_way_keeps_its_pick_and_throws_it_right_after()
    {
        Stock(SUPPORT.grenade, 2);
        Manager.UseSupport_Grenade();
        AimAndRelease(new Vector2(1f, 0f));
        Assert.True(Manager.bSupporting);
        Manager.UseSupport_Grenade();
        // The second pick is paid for at once, even though its throw has to wait: the stock goes
        // from 2 to 0.
        Assert.Equal(0, Unit(SUPPORT.grenade).iStock);
        // Aiming for a single frame makes the release come while the first grenade is still in the
        // air, which is the case that has to be queued.
        AimAndRelease(new Vector2(3f, -2f), 1);
        Assert.True(Manager.bSupporting);

        _w.host.RunFor(2f);
        Assert.Equal(2, _landed.Count);
        Assert.Equal(1f, _landed[0].pos.x, 1);
        Assert.Equal(3f, _landed[1].pos.x, 1);
        Assert.Equal(2, Manager.iThrown);
        Assert.Equal(INPUT_TYPE.shooting, Main.eInputType);
    }

    [Fact]
    public void Picks_and_releases_once_warm_allocate_nothing_a_release_queued_behind_a_running_throw_included()
    {
        // Each call below uses two grenades, eight in all, so 20 never runs out and no pick is
        // refused. The landing list is also given room beforehand, so recording a landing never
        // has to grow it.
        Stock(SUPPORT.grenade, 20);
        _landed.Capacity = 32;
        // Warm: two throw bodies at once, the hand put away and back, the flights and blasts.
        ThrowTwoAtOnce(new Vector2(1f, 0f));
        ThrowTwoAtOnce(new Vector2(1.5f, 0f));
        // The first two rounds are not measured. These two are added together, so an allocation in
        // either one fails the test.
        long bytes = ThrowTwoAtOnce(new Vector2(2f, -1f)) + ThrowTwoAtOnce(new Vector2(0f, 1f));

        Assert.Equal(8, _landed.Count);
        Assert.Equal(0, bytes);
        Assert.False(Manager.bSupporting);
    }

    // Bytes allocated from the first pick to the second release (the landings come after).
    long ThrowTwoAtOnce(Vector2 _at)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Manager.UseSupport_Grenade();
        AimAndRelease(_at);
        Manager.UseSupport_Grenade();
        AimAndRelease(new Vector2(_at.x + 1f, _at.y), 1);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // Lets both throws land outside the measured span, so the next round starts with nothing
        // in flight or queued.
        _w.host.RunFor(2f);
        return bytes;
    }

    [Fact]
    public void A_second_pick_before_the_first_is_thrown_gives_the_first_unit_back()
    {
        Stock(SUPPORT.grenade, 1);
        Stock(SUPPORT.poison, 1);
        // The second pick replaces the first: the grenade goes back from 0 to 1 and poison drops
        // from 1 to 0, so one release throws poison alone.
        Manager.UseSupport_Grenade();
        Manager.UseSupport_Poison();
        Assert.Equal(1, Unit(SUPPORT.grenade).iStock);
        Assert.Equal(0, Unit(SUPPORT.poison).iStock);
        AimAndRelease(new Vector2(2f, 0f));
        _w.host.RunFor(1.5f);
        Assert.Equal(SUPPORT.poison, Assert.Single(_landed).support);
    }

    [Fact]
    public void The_button_press_and_release_pick_the_support_and_only_a_release_on_the_battlefield_throws()
    {
        Stock(SUPPORT.freeze, 3);
        // The support buttons sit in a panel that has to be opened first. The next line checks the
        // panel itself and not the result of the click.
        UiTest.Click(_w.host, Main.buCallSupport!);
        Assert.True(Main.PANEL_SUPPORT!.activeInHierarchy);

        Assert.True(UiTest.Click(_w.host, Unit(SUPPORT.freeze).buUse!));
        Assert.Equal(2, Unit(SUPPORT.freeze).iStock);
        Assert.Equal(INPUT_TYPE.using_support, Main.eInputType);
        // The click on the button ended with a release too. Half a second without a throw shows
        // that this release was not taken as one on the battlefield.
        _w.host.RunFor(0.5f);
        Assert.Equal(0, Manager.iThrown);

        // Picked and not thrown yet: the hand weapon holds its fire.
        int shots = _w.shots.Count;
        // The press lasts 20 frames, a third of a second, long enough for a weapon that was not
        // held back to fire.
        AimAndRelease(new Vector2(2f, 0f), 20);
        Assert.Equal(shots, _w.shots.Count);
        _w.host.RunFor(1.5f);
        Assert.Equal(SUPPORT.freeze, Assert.Single(_landed).support);
        // The stock is still 2 after the landing, so the throw does not charge a second unit on
        // top of the one taken at the pick.
        Assert.Equal(2, Unit(SUPPORT.freeze).iStock);
    }

    [Theory]
    [InlineData(KeyCode.Q, SUPPORT.grenade)]
    [InlineData(KeyCode.W, SUPPORT.freeze)]
    [InlineData(KeyCode.E, SUPPORT.poison)]
    [InlineData(KeyCode.T, SUPPORT.big_bomb)]
    public void Q_W_E_and_T_pick_the_four_supports(KeyCode _key, SUPPORT _support)
    {
        // A stock of 2 leaves 1 after the pick, so the count shows that the key took exactly one
        // unit of its own support.
        Stock(_support, 2);
        _w.host.PressKey(_key);
        Assert.Equal(1, Unit(_support).iStock);
        Assert.Equal(_support, Manager.eCurrentSupport);
        Assert.Equal(INPUT_TYPE.using_support, Main.eInputType);
    }
}
