using Holdout.Engine;
using Holdout.Engine.Backends.Headless;

namespace Holdout.Game.Tests.Data;

/// <summary>
/// A headless world with the three data managers on one object, a private data folder and
/// every static of the data layer reset. Dispose removes the folder.
/// </summary>
public sealed class DataWorld : IDisposable
{
    public readonly string dir;
    public readonly HeadlessHost host;
    public ContentSet content = ContentSet.LoadUnchecked();
    public TheDataManager data = null!;
    public TheWeaponManager weapons = null!;
    public TheUpgradeManager upgrades = null!;

    public DataWorld()
    {
        dir = Path.Combine(Path.GetTempPath(), "holdout-data-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        host = new HeadlessHost(dataDir: dir);
        PlayerPrefs.inMemoryOnly = true;
        PlayerPrefs.DeleteAll();
    }

    public string SavePath => dir + TheDataManager.FILE_NAME;

    /// <summary>Creates the managers as the first scene does and runs the frame in which they start.</summary>
    public DataWorld Boot(Prefab? _tutorial = null)
    {
        var go = new GameObject("Managers");
        data = DataBootstrap.AddManagers(go, content, _tutorial);
        weapons = go.GetComponent<TheWeaponManager>()!;
        upgrades = go.GetComponent<TheUpgradeManager>()!;
        host.Step();
        return this;
    }

    public TheDataManager.ThePlayerData Player => data.thisPlayerData;

    public void Equip(TheEnumManager.KIND_OF_UPGRADE _kind) => upgrades.GetUpgrade(_kind)!.Upgrade();

    public void Dispose()
    {
        Storage.beforeCommit = null;
        host.Dispose();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}
