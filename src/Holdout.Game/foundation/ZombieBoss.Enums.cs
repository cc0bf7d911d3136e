/*
 * Names the boss's three states; walk is zero, the default value.
 */
namespace Holdout.Game;

public partial class ZombieBoss
{
    public enum Status
    {
        walk,
        idie,
        attack,
    }
}
