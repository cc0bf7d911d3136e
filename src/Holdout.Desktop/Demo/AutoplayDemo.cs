using Holdout.Engine;
namespace Holdout.Desktop.Demo;

/// <summary>
/// --autoplay: every battle scene gets the automatic player, whose presses replace the mouse
/// and keys until its battle is won or lost; then the person has them back for the popups
/// that follow (a replay plays automatically again).
/// </summary>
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
            var player = new GameObject("AutoPlayer").AddComponent<AutoPlayer>();
            player.hands = script;
            player.battleOver = () =>
            {
                script.ReleaseAll();
                if (ReferenceEquals(Input.scripted, script)) Input.scripted = null;
            };
        };
    }
}
