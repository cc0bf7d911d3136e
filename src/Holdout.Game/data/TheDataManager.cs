using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Data;

/// <summary>
/// Owns the player record: loads it from the enciphered save file at start, writes it back
/// whenever progress changes, wipes it for a new game. Also holds the configuration lists
/// every screen consults. Lives for the whole run.
/// </summary>
public partial class TheDataManager : MonoBehaviour
{
    public const string FILE_NAME = "/PlayerData.xml";
    public const string FIRST_TIME = "firsttime";
    public const string UNREADABLE = ".unreadable-";

    public static TheDataManager? Instance;

    public MODE eMode = MODE.Release;
    public List<InfoGame> LIST_INFO_GAME = new();
    public InfoGame? _mainGameInfo;
    public PriceUnitConfig PRICE_CONFIG = new();
    public Prefab? prefabTUTORIAL_SYSTEM;
    /// <summary>From the content (game.json), the one place the level count is kept.</summary>
    public int TOTAL_LEVEL_IN_GAME;
    public ThePlayerData thisPlayerData = new();
    public string PATH_OF_PLAYER_DATA_XML = "";
    public List<ShopData> LIST_IAP_CONFIG_FILE = new();
    public List<RewardData> LIST_REWARD = new();

    /// <summary>The tutorial system made for a player without stars; a reset removes it.</summary>
    public GameObject? objTutorialSystem;

    bool bOwner;

    /// <summary>True once the record has been loaded (the manager's start); counters that came into
    /// view before it show the loaded balance when it arrives.</summary>
    public bool bLoaded { get; private set; }

    /// <summary>A save file set aside this run, for the player to be told on the next screen;
    /// the screens clear it once the note is shown.</summary>
    public static string? keptAside;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        bOwner = true;
        DontDestroyOnLoad(gameObject);
        // the build mode is known before any scene reads it (the battle hides its test label)
        if (BattleLaunch.debug) eMode = MODE.Debug;
        _mainGameInfo = GetInfoGame(PLATFROM.android);
    }

    protected override void Start()
    {
        if (bOwner) Init();
    }

    protected override void OnDestroy()
    {
        if (!bOwner) return;
        SaveDataPlayer();
        if (Instance == this) Instance = null;
    }

    public void Init()
    {
        bLoaded = true;
        thisPlayerData = new ThePlayerData();
        PATH_OF_PLAYER_DATA_XML = Application.persistentDataPath + FILE_NAME;
        LoadDataPlayer();
        BattleLaunch.ApplyTo(this);

        TheWeaponManager.Instance?.Init();
        TheUpgradeManager.Instance?.Init();

        if (thisPlayerData.GetTotalStar() == 0 && prefabTUTORIAL_SYSTEM != null)
            objTutorialSystem = Instantiate(prefabTUTORIAL_SYSTEM, new Vector3(0f, 0f, -2f), Quaternion.identity);
        // counters that came into view with the first scene show the loaded balance
        TheEventManager.PostEvent_OnUpdatedBoard();
    }

    public void LoadDataPlayer()
    {
        // Settings and progress are independent: missing or damaged settings look like a fresh
        // install, but a save beside them is the player's progress, so it is read, not set aside.
        if (PlayerPrefs.GetInt(FIRST_TIME, 0) == 0)
        {
            PlayerPrefs.SetInt(FIRST_TIME, 1);
            PlayerPrefs.Save();
            if (Storage.Exists(PATH_OF_PLAYER_DATA_XML))
                Debug.LogWarning("SERIALZER: no settings from an earlier run; the save file found is kept as the player's progress");
        }

        Debug.Log(PATH_OF_PLAYER_DATA_XML);

        if (!Storage.Exists(PATH_OF_PLAYER_DATA_XML))
        {
            SaveDataPlayer();
            return;
        }

        ThePlayerData? loaded = DeserialzerPlayerData();
        if (loaded != null) thisPlayerData = loaded;
    }

    /// <summary>
    /// The saved record, or null when there is no file. A file that cannot be read is kept
    /// beside the save as PlayerData.xml.unreadable-(UTC time) and the new record is used.
    /// </summary>
    public ThePlayerData? DeserialzerPlayerData()
    {
        if (string.IsNullOrEmpty(PATH_OF_PLAYER_DATA_XML) || !Storage.Exists(PATH_OF_PLAYER_DATA_XML))
        {
            Debug.Log("SERIALZER: NO FILE EXITS");
            return null;
        }

        ThePlayerData? data = SaveFile.TryRead(PATH_OF_PLAYER_DATA_XML, out string why);
        if (data == null)
        {
            SetAside(UNREADABLE, "unreadable (" + why + ")");
            return null;
        }
        Debug.Log("SERIALZER: GET PLAYER DATA DONE!");
        return data;
    }

    public void SaveDataPlayer()
    {
        if (string.IsNullOrEmpty(PATH_OF_PLAYER_DATA_XML)) return;
        string xml = PlayerDataXml.Write(thisPlayerData);
        Debug.Log("SERIALZER: SAVE DONE!!!!");
        // Atomic write: a crash mid-save leaves the previous file whole. A failed write is
        // logged and the game goes on; the next save moment tries again.
        try
        {
            Storage.WriteAllText(PATH_OF_PLAYER_DATA_XML, TheEncryptionManager.EncryptData(xml), Encoding.ASCII);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("SERIALZER: SAVE FAILED (" + e.Message + "); the previous file is kept");
        }
    }

    public void ResetGame()
    {
        if (objTutorialSystem != null)
        {
            Destroy(objTutorialSystem);
            objTutorialSystem = null;
        }
        PlayerPrefs.DeleteAll();
        if (!string.IsNullOrEmpty(PATH_OF_PLAYER_DATA_XML) && Storage.Exists(PATH_OF_PLAYER_DATA_XML))
            Storage.Delete(PATH_OF_PLAYER_DATA_XML);
        Init();
        if (DataHooks.LoadScene != null) DataHooks.LoadScene(TheUiManager.SCENE.Menu);
        else SceneManager.LoadScene(nameof(TheUiManager.SCENE.Menu));
    }

    public int CalculateStar()
    {
        switch (thisPlayerData.CURRENT_DIFFICUFT)
        {
            case DIFFICUFT.easy: return 1;
            case DIFFICUFT.normal: return 2;
            case DIFFICUFT.nightmare: return 3;
            default: return -1;
        }
    }

    public RewardData? GetReward(REWARD _reward)
    {
        for (int i = 0; i < LIST_REWARD.Count; i++)
            if (LIST_REWARD[i].eReward == _reward) return LIST_REWARD[i];
        return null;
    }

    public ShopData? GetIAPConfigFile(KIND_OF_IAP _iap)
    {
        for (int i = 0; i < LIST_IAP_CONFIG_FILE.Count; i++)
            if (LIST_IAP_CONFIG_FILE[i].eKindOfIap == _iap) return LIST_IAP_CONFIG_FILE[i];
        return null;
    }

    public InfoGame? GetInfoGame(PLATFROM _platform)
    {
        for (int i = 0; i < LIST_INFO_GAME.Count; i++)
            if (LIST_INFO_GAME[i].ePlatform == _platform) return LIST_INFO_GAME[i];
        return null;
    }

    // Moves the save file beside itself as PlayerData.xml<tag><UTC time> so nothing the player
    // had is destroyed. If even that fails, saving stays off for this run so the new record
    // cannot overwrite the only copy.
    void SetAside(string _tag, string _why)
    {
        string stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string aside = PATH_OF_PLAYER_DATA_XML + _tag + stamp;
        for (int n = 2; Storage.Exists(aside); n++)
            aside = PATH_OF_PLAYER_DATA_XML + _tag + stamp + "-" + n;
        try
        {
            Storage.WriteAllBytes(aside, Storage.ReadAllBytes(PATH_OF_PLAYER_DATA_XML));
            Storage.Delete(PATH_OF_PLAYER_DATA_XML);
            keptAside = aside;
            Debug.LogError("SERIALZER: save file " + _why + ", kept as " + aside + "; starting a new record");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("SERIALZER: save file " + _why + " and could not be kept (" + e.Message + "); saving is off for this run");
            PATH_OF_PLAYER_DATA_XML = "";
        }
    }
}
