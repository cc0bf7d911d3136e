namespace Holdout.Game.Popups;

/// <summary>
/// The full-screen ad request of the pause and repair popups when they open and of the
/// game-over popup's replay and level-map buttons. Unset (no ads
/// manager in this build) the request is skipped.
/// </summary>
public static class FullScreenAds
{
    public static Action? Show;

    public static void Request() => Show?.Invoke();
}
