namespace Holdout.Game.Popups;

/// <summary>
/// The full-screen ad request the pause and repair popups make when they open. Unset (no ads
/// manager in this build) the request is skipped.
/// </summary>
public static class FullScreenAds
{
    public static Action? Show;

    public static void Request() => Show?.Invoke();
}
