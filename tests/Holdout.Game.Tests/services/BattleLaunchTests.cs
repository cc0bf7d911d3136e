/*
 * Checks BattleLaunch.Refusal, which returns null when a level may be started at a difficulty and
 * something else when it may not. Levels are numbered from 0, and the stars won decide what is
 * open.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Services;

public class BattleLaunchTests
{
    // stars per level won so far: level 1 on nightmare (3), level 2 on easy (1)
    private static TheDataManager.ThePlayerData Record()
    {
        var d = new TheDataManager.ThePlayerData();
        d.LIST_STAR.Add(3);
        d.LIST_STAR.Add(1);
        return d;
    }

    /// <summary>
    /// One star at index 1 opens normal but not nightmare, so a difficulty opens once the one below
    /// it is won.
    /// </summary>
    [Theory]
    [InlineData(0, DIFFICUFT.nightmare, true)]
    [InlineData(1, DIFFICUFT.normal, true)]
    [InlineData(1, DIFFICUFT.nightmare, false)]
    [InlineData(2, DIFFICUFT.easy, true)]     // the next level to play
    [InlineData(2, DIFFICUFT.normal, false)]
    [InlineData(3, DIFFICUFT.easy, false)]
    [InlineData(45, DIFFICUFT.easy, false)]   // past the last level
    [InlineData(-1, DIFFICUFT.easy, false)]
    public void The_command_line_opens_what_the_level_map_would(int level, DIFFICUFT difficulty, bool open)
    {
        // Only null or not null is compared, so the wording of a refusal can change freely.
        Assert.Equal(open, BattleLaunch.Refusal(Record(), level, difficulty, 45) is null);
    }

    [Fact]
    public void A_fresh_record_opens_only_level_one_on_easy()
    {
        // An empty star list makes index 0 the next level to play.
        var fresh = new TheDataManager.ThePlayerData();
        Assert.Null(BattleLaunch.Refusal(fresh, 0, DIFFICUFT.easy, 45));
        Assert.NotNull(BattleLaunch.Refusal(fresh, 1, DIFFICUFT.easy, 45));
        Assert.NotNull(BattleLaunch.Refusal(fresh, 0, DIFFICUFT.normal, 45));
    }
}
