using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using Holdout.Game.Tests.Battle.Tutorial;
using TUTORIAL = Holdout.Game.Battle.Tutorial.TheTutorialManager.TUTORIAL;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Tests.Flow;

/// <summary>The game walked the way a new player does: menu, the first check-in, level map, arsenal and a won battle, each led by the tutorial, then the prize.</summary>
[Collection("World")]
public sealed class FullFlowTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-flow-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost _host;

    public FullFlowTests()
    {
        GameBoot.Register(withSounds: false);
        _host = new HeadlessHost(seed: 11, dataDir: _dir);
    }

    public void Dispose()
    {
        _host.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    private void SceneReady(string scene) =>
        _host.RunUntil(() => SceneManager.activeSceneName == scene && Instance != null && !Instance.bLoadingScene, 5f, "the " + scene + " scene");

    private Button ButtonNamed(string name) =>
        GameObject.Find(name)?.GetComponent<Button>() ?? throw new InvalidOperationException("no button " + name);

    [Fact]
    public void From_the_menu_through_a_won_first_level_to_the_second_level_opening()
    {
        // step: the menu's fake loading fills, then play
        World.LoadSceneNow(nameof(SCENE.Menu));
        _host.Step();
        var menu = EngineObject.FindObjectOfType<MainCode_Menu>()!;
        _host.RunUntil(() => menu.objLogoGame!.activeSelf, 3f, "the menu's loading bar");
        Assert.True(UiTest.Click(_host, menu.buPlay!));
        SceneReady(nameof(SCENE.LevelSelection));

        // step: the first check-in, led by the tutorial: today's card, then receive
        Assert.NotNull(TheTutorialManager.Instance);
        TutorialWorld.WaitForStep(_host, TUTORIAL.check_in, 0);
        Assert.True(UiTest.Click(_host, CheckIn.Instance!.LIST_TRACK[0].buGetReward!));
        TutorialWorld.WaitForStep(_host, TUTORIAL.check_in, 1);
        Assert.True(UiTest.Click(_host, VictoryReward.Instance!.buReceive!));

        // step: the map lesson: level 1 (level 2 still locked), then start on its difficulty popup
        TutorialWorld.WaitForStep(_host, TUTORIAL.level_selection, 0);
        Assert.False(ButtonNamed("Level2").GetComponent<ButtonLevel>()!.Unlock);
        Assert.True(UiTest.Click(_host, ButtonNamed("Level1")));
        TutorialWorld.WaitForStep(_host, TUTORIAL.level_selection, 1);
        Assert.True(UiTest.Click(_host, ButtonNamed("DifficuftStart")));
        SceneReady(nameof(SCENE.Weapon));

        // step: the arsenal lesson: the weapon's plate, then the start button
        StepTutorial plate = TutorialWorld.WaitForStep(_host, TUTORIAL.weapon, 1);
        UiTest.Tap(_host, GameObject.Find("DetailPlate")!.GetComponent<RectTransform>()!);
        TutorialWorld.WaitForStep(_host, TUTORIAL.weapon, 2);
        Assert.False(plate.gameObject.activeSelf);
        Assert.True(UiTest.Click(_host, ButtonNamed(ArsenalScene.START)));
        SceneReady(nameof(SCENE.Gameplay));

        // step: the automatic player fights the battle through the real pointer and keys
        var data = TheDataManager.Instance!;
        int gemsBefore = data.thisPlayerData.iGem;
        new GameObject("AutoPlayer").AddComponent<AutoPlayer>().hands = _host;
        _host.RunUntil(() => Instance!.isShowing(POP_UP.victory), 600f, "the victory popup");
        Assert.True(TheTutorialManager.Instance!.GetTutorial(TUTORIAL.gameplay)!.bCompleted);

        // step: the stars, then the prize is received
        _host.RunUntil(() => Instance!.isShowing(POP_UP.reward), 10f, "the reward popup");
        var reward = Instance!.LIST_POP_UP[(int)POP_UP.reward].objPopup!.GetComponent<VictoryReward>()!;
        Assert.True(UiTest.Click(_host, reward.buReceive!));
        Assert.True(data.thisPlayerData.iGem > gemsBefore);
        Assert.Equal(1, data.thisPlayerData.GetStar(0));

        // step: continue back to the map, where level 2 now opens
        var victory = Instance.LIST_POP_UP[(int)POP_UP.victory].objPopup!.GetComponent<Victory>()!;
        Assert.True(UiTest.Click(_host, victory.buContinue!));
        SceneReady(nameof(SCENE.LevelSelection));
        _host.Step(3);
        Assert.True(ButtonNamed("Level2").GetComponent<ButtonLevel>()!.Unlock);
        Assert.Same(EngineObject.FindObjectOfType<MainCode_LevelSelection>(), MainCode_LevelSelection.Instance);
        Assert.True(File.Exists(Path.Combine(_dir, "PlayerData.xml")));
    }
}
