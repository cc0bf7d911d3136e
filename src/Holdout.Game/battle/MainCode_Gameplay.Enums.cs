namespace Holdout.Game.Battle;

public partial class MainCode_Gameplay
{
    /// <summary>The gate of the whole battle: things act only while <c>playing</c>.</summary>
    public enum GAME_STATUS
    {
        loading,
        playing,
        pause,
        victory,
        gameover,
        resume,
    }

    /// <summary>What a touch on the battlefield does.</summary>
    public enum INPUT_TYPE
    {
        shooting,
        using_support,
    }
}
