namespace Holdout.Game.Services;

public partial class TheAdsManager
{
    /// <summary>What a rewarded video is being watched for.</summary>
    public enum REWARED_VIDEO
    {
        Null,
        free_gem,
        gift_1,
        gift_2,
        gift_3,
        gift_4,
        x2Gem,
    }
}
