namespace Holdout.Game.Battle;

// The part of the battle controller the level and the zombies read. The controller's own
// file adds the rest of the class (creation, HUD, SetGameStartus, popups).
public partial class MainCode_Gameplay : MonoBehaviour
{
    public static MainCode_Gameplay? Instance;

    public GAME_STATUS eGameStatus = GAME_STATUS.loading;

    /// <summary>The battle has been won. From then on its result is final: a shot still in the
    /// air when the last zombie dies neither hurts the home nor turns the win into a loss.</summary>
    public bool bWon;
}
