using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Screens;

/// <summary>
/// The real upgrade scene, entered after the menu with chosen stars and upgrades; records the
/// sounds asked for and the host's calls.
/// </summary>
public sealed class UpgradeWorld : IDisposable
{
    public readonly HeadlessHost host;
    public readonly string dir = Path.Combine(Path.GetTempPath(), "holdout-upgrade-" + Guid.NewGuid().ToString("N"));
    public readonly List<TheSoundManager.SOUND> sounds = new();
    public readonly DesktopHost bridge = new() { standIns = true, confirm = (_, _) => { } };

    public UpgradeWorld()
    {
        GameBoot.Register(withSounds: false);
        host = new HeadlessHost(seed: 7, dataDir: dir);
        GameController.host = bridge;
        World.LoadSceneNow(nameof(TheUiManager.SCENE.Menu));
        host.Step(2);
    }

    public static TheDataManager DataManager => TheDataManager.Instance!;
    public static TheDataManager.ThePlayerData Player => DataManager.thisPlayerData;
    public static TheUiManager Ui => TheUiManager.Instance!;
    public static MainCode_Upgrade Main => MainCode_Upgrade.Instance!;
    public static BoardInfo Info => Main.m_BoardInfo;
    public static UpgradeData Asset(KIND_OF_UPGRADE k) => TheUpgradeManager.Instance!.GetUpgrade(k)!;

    /// <summary>Enters the upgrade scene with these best stars per level and these upgrades on.</summary>
    public void Enter(int[] stars, params KIND_OF_UPGRADE[] on)
    {
        Player.LIST_STAR.Clear();
        Player.LIST_STAR.AddRange(stars);
        foreach (var u in Player.LIST_UPGRADE) u.bEquiped = Array.IndexOf(on, u.eUpgrade) >= 0;
        World.LoadSceneNow(nameof(TheUiManager.SCENE.Upgrade));
        host.Step(1);
        DataHooks.PlaySound = sounds.Add;
    }

    /// <summary>Lets the first upgrade show itself, then forgets the sounds so far.</summary>
    public void Settle()
    {
        host.RunFor(0.2f);
        sounds.Clear();
    }

    public static ButtonUpgrade Node(KIND_OF_UPGRADE k) =>
        GameObject.Find(k.ToString())?.GetComponent<ButtonUpgrade>() ?? throw new InvalidOperationException("no node " + k);

    public void Press(Button b) => Assert.True(UiTest.Click(host, b), "the press reached " + b.name);

    /// <summary>Chooses the upgrade on the board and presses switch on (true) or off (false).</summary>
    public void Switch(KIND_OF_UPGRADE k, bool on)
    {
        Press(Node(k).buThis!);
        sounds.Clear();
        Press(on ? Info.buUpgrade! : Info.buReset!);
    }

    /// <summary>The upgrade's flag as the save file on disk has it.</summary>
    public static bool SavedOn(KIND_OF_UPGRADE k) => DataManager.DeserialzerPlayerData()?.GetUpgarde(k)?.bEquiped ?? false;

    public void Dispose()
    {
        host.Dispose();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}
