/*
 * Checks how a level is found and set up: template paths, the fallback for unknown numbers, the
 * choice of definition and what the level shows on start. Definitions and sprites are registered
 * as transient resources under the paths the level reads. The current level comes from a hand-made
 * data manager, so it must be set before a level is instantiated.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Battle.Level;

[Collection("World")]
public sealed class LevelPathTests : IDisposable
{
    readonly BattleWorld _w = new();

    public void Dispose() => _w.Dispose();

    static void CurrentLevel(int _zeroBased)
    {
        // The object is switched off before the component is added, so the manager does not come
        // alive as it would on an active object. Its Instance is therefore assigned by hand.
        var go = new GameObject("Data");
        go.SetActive(false);
        TheDataManager data = go.AddComponent<TheDataManager>();
        data.thisPlayerData.iCurrentLevel = _zeroBased;
        TheDataManager.Instance = data;
    }

    [Fact]
    public void All_45_level_templates_exist_and_an_unknown_level_falls_back_to_level_1()
    {
        LevelTemplates.RegisterAll();
        for (int n = 1; n <= 45; n++) Assert.NotNull(Resources.Load<Prefab>("Levels/Level_" + n));

        Assert.Same(Resources.Load<Prefab>("Levels/Level_7"), LevelTemplates.Load(7));
        Assert.Same(Resources.Load<Prefab>("Levels/Level_1"), LevelTemplates.Load(46));
    }

    [Fact]
    public void A_level_without_a_definition_uses_the_default_one()
    {
        var fallback = BattleWorld.LevelDef(3, ZOMBIE.zombie_1);
        Resources.RegisterTransient(LevelData.PATH_DEFAULT, fallback);
        var second = BattleWorld.LevelDef(4, ZOMBIE.zombie_1);
        // Player data counts from zero and paths from one: current level 1 reads the definition
        // stored under 2. The 98 below means level 99, which has none and gets the default.
        Resources.RegisterTransient(LevelData.PATH + 2, second);

        CurrentLevel(98);
        TheLevel far = EngineObject.Instantiate(new Prefab("L", () => LevelTemplates.Build("L"))).GetComponent<TheLevel>()!;
        Assert.Same(fallback, far.LEVEL_DATA);
        Assert.Same(far, TheLevel.Instance);

        // Hiding the first level clears the shared Instance, leaving it free before the second
        // level is built.
        far.gameObject.SetActive(false);
        Assert.Null(TheLevel.Instance);

        CurrentLevel(1);
        TheLevel known = EngineObject.Instantiate(new Prefab("L", () => LevelTemplates.Build("L"))).GetComponent<TheLevel>()!;
        Assert.Same(second, known.LEVEL_DATA);
    }

    [Fact]
    public void The_level_shows_its_definitions_backgrounds_and_posts_its_start()
    {
        var sky = new Sprite(new Texture2D(4, 4), new Rect(0, 0, 4, 4), new Vector2(0.5f, 0.5f));
        var frame = new Sprite(new Texture2D(4, 4), new Rect(0, 0, 4, 4), new Vector2(0.5f, 0.5f));
        Resources.RegisterTransient("Backgrounds/Test_sky", sky);
        Resources.RegisterTransient("Backgrounds/Test_frame", frame);
        LevelData data = BattleWorld.LevelDef(1, ZOMBIE.zombie_1);
        data.sprBackgroundPath = "Backgrounds/Test_sky";
        data.sprBackgroundFramePath = "Backgrounds/Test_frame";
        int started = 0;
        // The listener is attached before the level exists, because the start is posted while the
        // level is being set up.
        TheEventManager.OnStartLevel += () => started++;

        _w.Manager(BattleWorld.Kind(ZOMBIE.zombie_1));
        TheLevel level = _w.Level(data);

        Assert.Same(sky, level.BACKGROUND!.sprite);
        Assert.Same(frame, level.BACKGROUND_FRAME!.sprite);
        Assert.Equal(1, started);
    }
}
