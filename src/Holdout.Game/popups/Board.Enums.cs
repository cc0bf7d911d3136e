/*
 * Selects which balance a Board shows and what pressing it opens.
 */
namespace Holdout.Game.Popups;

public partial class Board
{
    public enum TYPE
    {
        gem,
    }
}
