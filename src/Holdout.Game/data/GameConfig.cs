using static Holdout.Game.TheDataManager;

namespace Holdout.Game;

/// <summary>The data manager's own settings from content/game.json.</summary>
public class GameConfig
{
    public MODE eMode = MODE.Release;
    public int TOTAL_LEVEL_IN_GAME;
}
