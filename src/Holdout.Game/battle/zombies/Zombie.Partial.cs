namespace Holdout.Game.Battle.Zombies;

// Named by the event bus before its real body exists; the rest of the class is a partial
// declaration elsewhere in the game.
public partial class Zombie
{
}
