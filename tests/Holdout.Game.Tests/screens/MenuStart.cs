using Holdout.Engine;
using Holdout.Engine.Backends.Headless;

namespace Holdout.Game.Tests.Screens;

/// <summary>
/// A run started the way a player starts it (the menu makes the managers), minus a new record's
/// tutorial: the screen tests meet their screen as it is after the lessons, which have tests of their own.
/// </summary>
public static class MenuStart
{
    public static HeadlessHost WithoutTutorial(int seed, string dir)
    {
        GameBoot.Register(withSounds: false);
        var host = new HeadlessHost(seed: seed, dataDir: dir);
        World.LoadSceneNow(nameof(TheUiManager.SCENE.Menu));
        host.Step(2);
        GameObject? tutorial = TheDataManager.Instance!.objTutorialSystem;
        if (tutorial != null)
        {
            EngineObject.Destroy(tutorial);
            host.Step();
        }
        return host;
    }
}
