namespace Holdout.Game.Platform;

/// <summary>The application the game runs inside: it takes bridge codes and grants gems.</summary>
public interface IHost
{
    /// <summary>
    /// A code with its argument, game to host; the host may answer later through
    /// GameController.AndroidCallCsharp. A purchase ("5") names the pack's store id.
    /// </summary>
    void Call(string type, string level);

    /// <summary>
    /// Whether the host really does what a code stands for (a store for "5", a video player for
    /// "3", "4" and "6"); the game offers nothing the host cannot honour.
    /// </summary>
    bool Honours(string type);

    /// <summary>Gems the host grants through the gem popup: those of the pack last bought.</summary>
    int GetCoin();
}
