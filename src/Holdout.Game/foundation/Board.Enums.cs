/*
 * Nests a one-member TYPE in Board, distinct from the namespace's own TYPE.
 */
namespace Holdout.Game;

public partial class Board
{
    public enum TYPE
    {
        gem,
    }
}
