/*
 * Holds one upgrade's definition and its on/off state. Init copies ORIGINAL_DATA into m_Data and
 * looks for the same eUpgrade in the player record, adding m_Data there when no entry exists.
 * After that bEQUIPED, which Upgrades.IsOn reads, looks the entry up on each access and falls back
 * to m_Data when there is none.
 */
using System.Text.Json.Serialization;

namespace Holdout.Game.Data;

/// <summary>
/// A passive upgrade. Unlike the arsenal items it keeps its own copy of the record; whether it
/// is on is always read from and written to the player record's entry.
/// </summary>
public partial class UpgradeData
{
    public Updata ORIGINAL_DATA = new();
    [JsonIgnore] public Updata m_Data = new();
    public int iStar;
    public string strName = "";
    public string strContent = "";
    [JsonPropertyName("sprIcon")] public string sprIconPath = "";
    [JsonPropertyName("sprIcon_gray")] public string sprIcon_grayPath = "";

    [JsonIgnore] public Sprite? sprIcon => ContentAssets.Sprite(sprIconPath);
    [JsonIgnore] public Sprite? sprIcon_gray => ContentAssets.Sprite(sprIcon_grayPath);

    [JsonIgnore]
    public Updata DATA
    {
        get => m_Data;
        set => m_Data = value;
    }

    [JsonIgnore]
    public bool bEQUIPED
    {
        get
        {
            Updata? entry = Entry();
            return entry != null ? entry.bEquiped : m_Data.bEquiped;
        }
        set
        {
            // When Init found a saved entry, m_Data is a separate object, so this write leaves
            // m_Data.bEquiped at its old value; read the state through bEQUIPED.
            Updata? entry = Entry();
            if (entry != null) entry.bEquiped = value;
            else m_Data.bEquiped = value;
        }
    }

    public void Upgrade() => bEQUIPED = true;

    public void Remove() => bEQUIPED = false;

    public void Init()
    {
        TheDataManager? data = TheDataManager.Instance;
        if (data != null) Init(data.thisPlayerData);
    }

    public void Init(TheDataManager.ThePlayerData _player)
    {
        // A fresh object keeps later writes to m_Data out of ORIGINAL_DATA.
        m_Data = new Updata { eUpgrade = ORIGINAL_DATA.eUpgrade, bEquiped = ORIGINAL_DATA.bEquiped };
        Updata? saved = _player.GetUpgarde(m_Data.eUpgrade);
        if (saved == null) _player.LIST_UPGRADE.Add(m_Data);
        else m_Data.bEquiped = saved.bEquiped;
    }

    Updata? Entry() => TheDataManager.Instance?.thisPlayerData.GetUpgarde(m_Data.eUpgrade);
}
