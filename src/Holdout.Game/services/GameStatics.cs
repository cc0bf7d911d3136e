using System.Runtime.CompilerServices;
using Holdout.Engine.Backends.Headless;

namespace Holdout.Game.Services;

/// <summary>
/// Every mutable static the game keeps: the managers' Instance, the event bus, the hooks
/// between parts and the seams tests swap (host, calendar, link opener), back to their first
/// values. A headless host calls it when it is made and when it is disposed, so no simulated
/// run or test sees the last one's; statics meant to outlive that carry
/// <see cref="ProcessWideAttribute"/>. A test finds every static by reflection and holds it
/// to one or the other.
/// </summary>
public static class GameStatics
{
#pragma warning disable CA2255 // the headless host lives in the engine, which cannot name the game
    [ModuleInitializer]
    internal static void HookIntoHeadlessHost() => HeadlessHost.resetStatics = ResetAll;
#pragma warning restore CA2255

    public static void ResetAll()
    {
        GameController.host = new DesktopHost();
        GameCalendar.Reset();
        TheUiManager.OpenLink = Application.OpenURL;
        AppBootstrap.AddSoundManagers = SoundManagers.AddTo;
        TheEventManager.ResetAll();
        BattleHooks.Reset();
        DataHooks.Reset();
        BattleLaunch.Reset();
        SurvivalSimulation.ResetCounts();
        SurvivalRun.Reset();
        TheStatsManager.Instance = null;
        StatisticsPopup.Instance = null;

        TheDataManager.Instance = null;
        TheDataManager.keptAside = null;
        TheWeaponManager.Instance = null;
        TheUpgradeManager.Instance = null;
        TheUiManager.Instance = null;
        TheSoundManager.Instance = null;
        MusicManager.Instance = null;
        GameController.Instance = null;
        BattleKeys.Instance = null;
        TheAdsManager.Instance = null;
        TheAdsManager.network = null;
        InAppPurchaseManager.Instance = null;
        Loading.Instance = null;
        TheTutorialManager.Instance = null;
        UiFocus.Instance = null;
        Lang.Reset();
        CastFactory.ResetCount();
        BackKey.Reset();

        MainCode_LevelSelection.Instance = null;
        MainCode_LevelSelection.TutorialAllowsInput = null;
        MainCode_LevelSelection.ShowFullAdsOneTimeInGame = null;
        MainCode_LevelSelection.SetNote = null;
        MainCode_Upgrade.Instance = null;

        MainCode_Weapon.Instance = null;
        MainCode_Weapon.TutorialAllowsInput = null;
        MainCode_Weapon.TutorialCompleted = null;
        MainCode_Weapon.SetNote = null;

        MainCode_Gameplay.Instance = null;
        GameplayScene.addOn = null;
        MainCode_Gameplay.TutorialAllowsInput = null;
        MainCode_Gameplay.CurrentMagazine = null;
        TheLevel.Instance = null;
        TheZombieManager.Instance = null;
        TheObjectPoolingManager.Instance = null;
        TheSpriteManager.Instance = null;
        TheSupportManager.Instance = null;
        Soldier.Instance = null;
        EffectCamera.Instance = null;
        HandOfWeapon.IsSupporting = null;
        GameController.RestoreHome = null;

        VictoryReward.Instance = null;
        VictoryReward.IsRewardedVideoReady = null;
        VictoryReward.WatchX2GemVideo = null;
        RewardCoin.Instance = null;
        RewardItem.Instance = null;

        CheckIn.Instance = null;
        CheckIn.TutorialAllowsInput = null;
        Board.TutorialAllowsInput = null;
        FreeGem.TutorialAllowsInput = null;
        VideoReward.iIndex = 1;
        VideoReward.CHOSEN_GIFT = null;
        HostStandIn.Instance = null;

        Note.Instance = null;
        Note.NOTE_CONTENT = "";
        Note.ResetKeptFile();
        Note.UnlockTechnology = null;
        FullScreenAds.Show = null;
    }
}
