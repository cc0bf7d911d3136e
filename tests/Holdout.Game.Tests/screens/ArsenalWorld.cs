using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Screens;

/// <summary>
/// The real arsenal, entered after the menu has made the managers, with a record shaped by the
/// test; records every sound and note the arsenal asks for.
/// </summary>
public sealed class ArsenalWorld : IDisposable
{
    public readonly HeadlessHost host;
    public readonly string dir = Path.Combine(Path.GetTempPath(), "holdout-arsenal-" + Guid.NewGuid().ToString("N"));
    public readonly List<TheSoundManager.SOUND> sounds = new();
    public readonly List<string> notes = new();

    public ArsenalWorld()
    {
        host = MenuStart.WithoutTutorial(5, dir);
    }

    public static TheDataManager DataManager => TheDataManager.Instance!;
    public static TheDataManager.ThePlayerData Player => DataManager.thisPlayerData;
    public static TheWeaponManager Weapons => TheWeaponManager.Instance!;
    public static MainCode_Weapon Arsenal => MainCode_Weapon.Instance!;
    public static MainPanelWeapon WeaponPanel => Arsenal.m_MainPanelWeapon;
    public static MainPanelDefense DefensePanel => Arsenal.m_MainPanelDefense;
    public static MainPanelSupport SupportPanel => Arsenal.m_MainPanelSupport;

    public static GunData Gun(WEAPON w) => Weapons.GetWeapon(w)!;
    public static DefenseData Defense(DEFENSE d) => Weapons.GetDefense(d)!;
    public static SupportData Support(SUPPORT s) => Weapons.GetSupport(s)!;

    /// <summary>Enters the arsenal with these gems, after the test has shaped the record.</summary>
    public void Enter(int gems)
    {
        Player.iGem = gems;
        World.LoadSceneNow(nameof(TheUiManager.SCENE.Weapon));
        host.Step(3);
        host.RunForRealtime(0.6f); // the boards have slid in
        // Hooks set after the scene's managers woke, so these win.
        DataHooks.PlaySound = sounds.Add;
        MainCode_Weapon.SetNote = notes.Add;
        sounds.Clear();
    }

    public static Button ButtonNamed(string name) =>
        GameObject.Find(name)?.GetComponent<Button>() ?? throw new InvalidOperationException("no button " + name);

    public static TrackWeapon Row(WEAPON w) => GameObject.Find(TrackWeapon.ROW + w)!.GetComponent<TrackWeapon>()!;
    public static TrackDefense Row(DEFENSE d) => GameObject.Find(TrackDefense.ROW + d)!.GetComponent<TrackDefense>()!;
    public static TrackSupport Row(SUPPORT s) => GameObject.Find(TrackSupport.ROW + s)!.GetComponent<TrackSupport>()!;

    public static string Label(Button b) => b.GetComponentInChildren<Text>()!.text;
    public static bool Gray(Button b) => b.GetComponent<ButtonFace>()!.bGray;

    public void Press(Button b)
    {
        Assert.True(UiTest.Click(host, b), "the press reached " + b.name);
        host.Step();
    }

    /// <summary>Opens a tab and lets its boards slide in the first time.</summary>
    public void OpenTab(string tab)
    {
        Press(ButtonNamed(tab));
        host.RunForRealtime(0.6f);
        sounds.Clear();
    }

    /// <summary>The record as the save file holds it now.</summary>
    public static TheDataManager.ThePlayerData Saved() => DataManager.DeserialzerPlayerData()!;

    public void SceneReady(string scene) =>
        host.RunUntil(() => SceneManager.activeSceneName == scene && TheUiManager.Instance != null && !TheUiManager.Instance.bLoadingScene, 5f, "the " + scene + " scene");

    public void Dispose()
    {
        host.Dispose();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}
