namespace Holdout.Game;

/// <summary>Where the battle asks for a new music track; the music manager fills it.</summary>
public static class MusicCues
{
    public static Action? RestartHook;

    /// <summary>Stops the music source and starts a randomly chosen track.</summary>
    public static void Restart() => RestartHook?.Invoke();
}
