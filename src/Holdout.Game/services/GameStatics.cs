namespace Holdout.Game.Services;

/// <summary>
/// Every static the game keeps: the managers' Instance, the event bus and the hooks between
/// parts. Cleared between simulated runs and between tests so one never sees the last one's
/// managers.
/// </summary>
public static class GameStatics
{
    public static void ResetAll()
    {
        TheEventManager.ResetAll();
        BattleHooks.Reset();
        DataHooks.Reset();
        BattleLaunch.Reset();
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
        TheAdsManager.Instance = null;
        TheAdsManager.network = null;
        InAppPurchaseManager.Instance = null;
        Loading.Instance = null;
        TheTutorialManager.Instance = null;
        UiFocus.Instance = null;
        Lang.Reset();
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
        Note.UnlockTechnology = null;
        FullScreenAds.Show = null;
    }
}
