namespace Holdout.Game.Screens;

/// <summary>
/// One level button of the map page: shows the level's number and its stars, the playable face
/// or the lock, and opens the difficulty popup for a level that can be played.
/// </summary>
public class ButtonLevel : MonoBehaviour
{
    public Button? buButtonLevel;
    public Text? txtLevel;
    public bool Unlock;
    public int iLevel;
    public int iStar = -1;

    /// <summary>The button's face (its target graphic).</summary>
    public Image? imaFace;

    private static readonly Color LockedText = new(0.75f, 0.75f, 0.75f, 0.75f);
    private bool _wired;

    protected override void Awake()
    {
        if (buButtonLevel == null) buButtonLevel = GetComponent<Button>();
        if (txtLevel == null) txtLevel = GetComponentInChildren<Text>(true);
        if (imaFace == null) imaFace = GetComponent<Image>();
    }

    protected override void Start()
    {
        if (_wired || buButtonLevel == null) return;
        _wired = true;
        buButtonLevel.onClick.AddListener(SetButton);
    }

    /// <summary>True when this slot lies past the game's last level.</summary>
    public bool IsPastLastLevel => iLevel + 1 > TotalLevels();

    public void Init(int _level)
    {
        iLevel = _level;
        if (txtLevel != null) txtLevel.color = Color.white;
        if (IsPastLastLevel)
        {
            Unlock = false;
            iStar = -1;
            if (txtLevel != null) txtLevel.text = "";
            // A blank slot: leaving the face of the page shown before would look like a level.
            if (imaFace != null) imaFace.enabled = false;
            return;
        }
        if (imaFace != null) imaFace.enabled = true;
        if (txtLevel != null) txtLevel.text = (_level + 1).ToString();
        var player = TheDataManager.Instance?.thisPlayerData;
        iStar = player?.GetStar(_level) ?? -1;
        var map = MainCode_LevelSelection.Instance;
        if (iStar >= 1)
        {
            Unlock = true;
            SetFace(map != null && map.SPRITE_OF_LEVEL.Count >= iStar ? map.SPRITE_OF_LEVEL[iStar - 1] : null);
        }
        else if (_level == 0 || (player != null && player.GetStar(_level - 1) >= 1))
        {
            Unlock = true;
            SetFace(map?.sprCurrentLevelSprite);
        }
        else
        {
            Unlock = false;
            SetFace(map?.sprLockedLevelSprite);
            if (txtLevel != null) txtLevel.color = LockedText;
        }
    }

    private void SetFace(Sprite? _sprite)
    {
        if (imaFace != null && _sprite != null) imaFace.sprite = _sprite;
    }

    public void SetButton()
    {
        if (!MainCode_LevelSelection.TutorialAccepts()) return;
        if (!Unlock && !MainCode_LevelSelection.IsDebugMode())
        {
            if (IsPastLastLevel) return;
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_cannot);
            return;
        }
        // Debug mode opens locked levels, but never a slot past the last level.
        if (IsPastLastLevel) return;
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
        var data = TheDataManager.Instance;
        if (data != null) data.thisPlayerData.iCurrentLevel = iLevel;
        MainCode_LevelSelection.Instance?.SetActiveDifficuftPopup(true);
    }

    private static int TotalLevels() => TheDataManager.Instance?.TOTAL_LEVEL_IN_GAME ?? 0;
}
