namespace Holdout.Game.Platform;

/// <summary>
/// An ad network behind the ads manager. None on the desktop: with no network every video
/// button hides itself or says no video is ready.
/// </summary>
public interface IAdNetwork
{
    bool IsRewardedVideoReady();

    /// <summary>
    /// Plays a rewarded video. The network reports back through TheAdsManager:
    /// HandleRewardBasedVideoOpening/Closed around it, VideoWatched when it ran to the end.
    /// </summary>
    void ShowRewardedVideo(TheAdsManager.REWARED_VIDEO _kind);
}
