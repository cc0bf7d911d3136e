/*
 * Starts a run directly in a given scene, without passing through the menu first, and checks what
 * the player sees of the save file. Each test writes PlayerData.xml into its own temporary
 * directory and only then calls Start, because the save has to be there when the scene's managers
 * come up.
 */
using Holdout.Engine;
using Holdout.Engine.Backends.Headless;

namespace Holdout.Game.Tests.Screens;

/// <summary>The first screen a run shows, started straight into a scene as the command line does.</summary>
[Collection("World")]
public sealed class StartScreenTests : IDisposable
{
    readonly string _dir = Path.Combine(Path.GetTempPath(), "holdout-start-" + Guid.NewGuid().ToString("N"));
    HeadlessHost? _host;

    /// <summary>
    /// The tests write the save before a host exists, so the directory has to be made here.
    /// </summary>
    public StartScreenTests() => Directory.CreateDirectory(_dir);

    /// <summary>
    /// The host goes first, so it is done with the directory before the delete; a failed delete
    /// does not fail the test.
    /// </summary>
    public void Dispose()
    {
        _host?.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    string SavePath => Path.Combine(_dir, "PlayerData.xml");

    HeadlessHost Start(string _scene)
    {
        GameBoot.Register(withSounds: false);
        _host = new HeadlessHost(seed: 5, dataDir: _dir);
        World.LoadSceneNow(_scene);
        _host.Step(2);
        return _host;
    }

    static string BoardText()
    {
        Board board = EngineObject.FindObjectOfType<Board>() ?? throw new InvalidOperationException("no gem counter on screen");
        // Board serves more than one kind of counter, so this makes sure the one found shows gems.
        Assert.Equal(Board.TYPE.gem, board.eType);
        return board.txtValue!.text;
    }

    [Theory]
    [InlineData(nameof(TheUiManager.SCENE.LevelSelection))]
    [InlineData(nameof(TheUiManager.SCENE.Weapon))]
    public void A_screen_started_directly_shows_the_saved_gems_from_its_first_frame(string _scene)
    {
        var record = new TheDataManager.ThePlayerData { iGem = 4321 };
        record.LIST_STAR.Add(1);
        // Written through the game's own writer and encryption, so it loads as a normal save.
        File.WriteAllText(SavePath, TheEncryptionManager.EncryptData(PlayerDataXml.Write(record)));

        Start(_scene);

        // Read after two frames and again 60 frames later: a counter that starts at another value
        // and corrects itself would give a different first text.
        string first = BoardText();
        _host!.Step(60);
        Assert.Equal(("4321", "4321"), (first, BoardText()));
    }

    [Theory]
    [InlineData(nameof(TheUiManager.SCENE.Menu))]
    [InlineData(nameof(TheUiManager.SCENE.Gameplay))]
    public void A_save_set_aside_is_told_on_the_first_screen_naming_the_kept_file(string _scene)
    {
        // Plain text cannot be read as a save, which makes the game set the file aside under a new
        // name.
        File.WriteAllText(SavePath, "not a save at all");

        HeadlessHost host = Start(_scene);

        // The suffix varies, so the name is found by pattern; Assert.Single also proves that just
        // one copy was kept.
        string kept = Path.GetFileName(Assert.Single(Directory.GetFiles(_dir, "PlayerData.xml.unreadable-*")));
        TheUiManager ui = TheUiManager.Instance!;
        Assert.True(ui.isShowing(TheUiManager.POP_UP.note));
        Assert.Contains(kept, Note.Instance!.txtContent!.text);
        Assert.True(UiTest.Click(host, Note.Instance.buDone!), "the note's button can be pressed");
        // Gives the note time to close before it is checked.
        host.RunForRealtime(0.3f);
        Assert.False(ui.isShowing(TheUiManager.POP_UP.note));
        // told once: later screens do not repeat it
        host.Step(3);
        Assert.False(ui.isShowing(TheUiManager.POP_UP.note));
    }
}
