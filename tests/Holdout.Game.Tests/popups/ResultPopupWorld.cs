using Holdout.Engine;
using Holdout.Engine.Backends.Headless;

namespace Holdout.Game.Tests.Popups;

/// <summary>The real battle scene with its popups, and a record of every sound asked for.</summary>
public sealed class ResultPopupWorld : IDisposable
{
    public readonly HeadlessHost host;
    public readonly string dir = Path.Combine(Path.GetTempPath(), "holdout-result-" + Guid.NewGuid().ToString("N"));
    public readonly List<TheSoundManager.SOUND> sounds = new();
    public readonly List<string> links = new();

    public ResultPopupWorld()
    {
        GameBoot.Register(withSounds: false);
        host = new HeadlessHost(seed: 5, dataDir: dir);
        GameController.host = new DesktopHost { standIns = true, confirm = (_, _) => { } };
        World.LoadSceneNow("Gameplay");
        host.Step(2);
        DataHooks.PlaySound = sounds.Add;
        TheUiManager.OpenLink = links.Add;
    }

    public static TheUiManager Ui => TheUiManager.Instance!;
    public static TheDataManager Data => TheDataManager.Instance!;

    public T Popup<T>(TheUiManager.POP_UP popup) where T : Component =>
        Ui.LIST_POP_UP[(int)popup].objPopup!.GetComponent<T>()!;


    public void Dispose()
    {
        host.Dispose();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}
