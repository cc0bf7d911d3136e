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


    private InfoGame? _linked;
    private string[]? _keptLinks;

    /// <summary>
    /// Gives the game record a page for each link and a report address, as a build with a store
    /// page would have (the shipped record has none); put back on dispose, the record is shared.
    /// </summary>
    public InfoGame GiveLinks()
    {
        var info = Data._mainGameInfo!;
        _linked = info;
        _keptLinks = new[] { info.strFacebook, info.strLinkLike, info.strLinkMoreGame, info.strEmailReport };
        info.strFacebook = "https://holdout.test/community";
        info.strLinkLike = "https://holdout.test/rate";
        info.strLinkMoreGame = "https://holdout.test/games";
        info.strEmailReport = "report@holdout.test";
        return info;
    }

    public void Dispose()
    {
        if (_linked != null && _keptLinks != null)
            (_linked.strFacebook, _linked.strLinkLike, _linked.strLinkMoreGame, _linked.strEmailReport) = (_keptLinks[0], _keptLinks[1], _keptLinks[2], _keptLinks[3]);
        host.Dispose();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}
