using Holdout.Engine;
using Holdout.Engine.Backends.Headless;

namespace Holdout.Game.Tests.Screens;

/// <summary>
/// The real level map, entered from the menu the way a player arrives, with a chosen record;
/// records every sound, note and mail link the map asks for.
/// </summary>
public sealed class LevelMapWorld : IDisposable
{
    public readonly HeadlessHost host;
    public readonly string dir = Path.Combine(Path.GetTempPath(), "holdout-map-" + Guid.NewGuid().ToString("N"));
    public readonly List<TheSoundManager.SOUND> sounds = new();
    public readonly List<string> notes = new();
    public readonly List<string> links = new();

    public LevelMapWorld()
    {
        host = MenuStart.WithoutTutorial(3, dir);
        TheUiManager.OpenLink = links.Add;
    }

    public static TheDataManager DataManager => TheDataManager.Instance!;
    public static TheDataManager.ThePlayerData Player => DataManager.thisPlayerData;
    public static TheUiManager Ui => TheUiManager.Instance!;
    public static MainCode_LevelSelection Map => MainCode_LevelSelection.Instance!;
    public static MainCode_LevelSelection.DifficuftPopup Popup => Map.m_DifficuftPopup;

    /// <summary>Enters the map with these best stars per level; the day's check-in already taken unless asked.</summary>
    public void Enter(int totalLevels, IEnumerable<int> stars, bool checkInDue = false)
    {
        DataManager.TOTAL_LEVEL_IN_GAME = totalLevels;
        Player.LIST_STAR.Clear();
        Player.LIST_STAR.AddRange(stars);
        if (!checkInDue) // no field of any date is larger: the check-in is taken
            (Player.iCheckInYear, Player.iCheckInMonth, Player.iCheckInDay) = (9999, 12, 31);
        World.LoadSceneNow(nameof(TheUiManager.SCENE.LevelSelection));
        host.Step(3);
        // Sound and note hooks are set after the scene's managers woke, so these win.
        DataHooks.PlaySound = sounds.Add;
        MainCode_LevelSelection.SetNote = notes.Add;
        host.RunForRealtime(0.4f); // the page is filled and the board has popped in
    }

    public static Button ButtonNamed(string name) =>
        GameObject.Find(name)?.GetComponent<Button>() ?? throw new InvalidOperationException("no button " + name);

    public static ButtonLevel Level(int slot) => ButtonNamed("Level" + slot).GetComponent<ButtonLevel>()!;

    /// <summary>Clicks and lets a popup's pop-in finish.</summary>
    public void Press(Button b)
    {
        Assert.True(UiTest.Click(host, b), "the press reached " + b.name);
        host.RunForRealtime(0.4f);
    }

    public void Dispose()
    {
        host.Dispose();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}
