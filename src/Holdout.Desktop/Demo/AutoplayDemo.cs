using Holdout.Engine;
namespace Holdout.Desktop.Demo;

/// <summary>--autoplay: every battle scene gets the automatic player, whose presses replace the mouse and keys.</summary>
public static class AutoplayDemo
{
    public static void Install()
    {
        var script = new ScriptedInput();
        Input.scripted = script;
        GameplayScene.addOn = _ =>
        {
            Input.scripted = script;
            script.ReleaseAll();
            new GameObject("AutoPlayer").AddComponent<AutoPlayer>().hands = script;
        };
    }
}
