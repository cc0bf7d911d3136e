namespace Holdout.Game.Battle.Player;

public partial class Soldier
{
    // Values of the soldier animator's integer parameter "AnimationState".
    public const int SHAKE = 1;
    public const int MOVE = 2;
    public const int IDIE = 3;
}
