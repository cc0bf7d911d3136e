using static Holdout.Game.Data.TheDataManager;

namespace Holdout.Game.Data;

/// <summary>The data manager's own settings from content/game.json.</summary>
public class GameConfig
{
    public MODE eMode = MODE.Release;
    public int TOTAL_LEVEL_IN_GAME;
}
