using System.Text.Json.Serialization;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

/// <summary>Links, addresses and ad identifiers of one platform.</summary>
public class InfoGame
{
    public PLATFROM ePlatform;
    public string NAME_GAME = "";
    public string strLinkMoreGame = "";
    public string strLinkLike = "";
    public string strFacebook = "";
    [JsonPropertyName("sprLogoPNG")] public string sprLogoPNGPath = "";
    public string strAddress = "";
    public string strEmailReport = "";
    /// <summary>The privacy page on the web, for a build that has one; empty, the game shows its own page.</summary>
    public string strLinkPrivacy = "";
    public string strAdmob_IdPublisher = "";
    public string strAdmob_Id_Banner = "";
    public string strAdmob_Id_Interstitital = "";
    public string strAdmob_Id_VideoReward = "";
    public string strTestDevicesId = "";
    public string strVexaAds_Id = "";

    /// <summary>
    /// Looked up on each read; JsonIgnore leaves the JSON name sprLogoPNG to the path field.
    /// </summary>
    [JsonIgnore] public Sprite? sprLogoPNG => ContentAssets.Sprite(sprLogoPNGPath);
}
