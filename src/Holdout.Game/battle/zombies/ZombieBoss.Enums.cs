/*
 * Lists a boss's phases; Move steps it only during walk.
 */
namespace Holdout.Game.Battle.Zombies;

public partial class ZombieBoss
{
    public enum Status
    {
        walk,
        idie,
        attack,
    }
}
