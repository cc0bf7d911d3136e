namespace Holdout.Game.Battle.Level;

/// <summary>One group of a wave: a number of zombies of one kind with that kind's gear chances.</summary>
public class UnitWave
{
    public LevelData.Zombie? _ZombieDataConfig;
    public ZombieData _ZombieData = new();
    public int iNumber;
}
