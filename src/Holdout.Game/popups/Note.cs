using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Popups;

/// <summary>
/// The yes/no message popup of the meta screens. The message is chosen by the name of a
/// <see cref="NOTE"/> member; done acts on it (the shop for missing gems, the reset after its
/// warning), back only closes.
/// </summary>
public partial class Note : MonoBehaviour
{
    public static Note? Instance;
    /// <summary>The id of the message shown.</summary>
    public static string NOTE_CONTENT = "";

    /// <summary>Unlocks the technology chosen on the upgrade screen; that screen sets it.</summary>
    public static Action? UnlockTechnology;

    public Button? buBack, buDone, watchBtn;
    public Text? txtContent;

    private bool _wired;

    /// <summary>The message of each id; "\n" breaks the line.</summary>
    public static string? TextOf(string _id) => _id switch
    {
        nameof(NOTE.no_gem) => GameController.Offers("5") ? "你没有足够的宝石。 \n 你还要吗?" : "你没有足够的宝石。\n胜利和每日签到可获得宝石。",
        nameof(NOTE.reset_game) => "你会丢失所有数据！ \n 你想继续吗?",
        nameof(NOTE.no_enought_star) => "你没有足够的星星来解锁它！",
        nameof(NOTE.no_enought_star_to_upgrade) => "你没有足够的星星来升级！",
        nameof(NOTE.save_kept_aside) => "存档无法读取，已原样保留为： \n " + s_keptFile + " \n 游戏从新的记录开始。",
        _ => null,
    };

    private static string s_keptFile = "";

    internal static void ResetKeptFile() => s_keptFile = "";

    /// <summary>Tells the player their save could not be read and names the file it is kept in.</summary>
    public static void ShowKeptSave(string _keptPath)
    {
        s_keptFile = Path.GetFileName(_keptPath);
        TheUiManager.Instance?.ShowPopup(POP_UP.note);
        SetNote(nameof(NOTE.save_kept_aside));
    }

    protected override void Awake()
    {
        if (Instance != null && !ReferenceEquals(Instance, this))
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    protected override void Start()
    {
        if (_wired || !ReferenceEquals(Instance, this)) return;
        _wired = true;
        foreach (var b in new[] { buBack, buDone, watchBtn })
        {
            var button = b;
            button?.onClick.AddListener(() => SetButton(button));
        }
    }

    protected override void OnDisable() => PlaceWatch(false);

    /// <summary>Shows the message of this id; an unknown id keeps the text as it was.</summary>
    public static void SetNote(string _id)
    {
        NOTE_CONTENT = _id;
        var note = Instance;
        if (note == null) return;
        note.buBack?.gameObject.SetActive(true);
        if (TextOf(_id) is string text && note.txtContent != null) note.txtContent.text = text;
    }

    /// <summary>Shows the watch button, where the host has videos to watch.</summary>
    public void ShowWeatch() => PlaceWatch(GameController.Offers("4"));

    // done stands alone in the middle, or moves aside for the watch button
    private void PlaceWatch(bool shown)
    {
        watchBtn?.gameObject.SetActive(shown);
        if (buDone != null) buDone.rectTransform.anchoredPosition = new Vector2(shown ? -135f : 0f, buDone.rectTransform.anchoredPosition.y);
    }

    public void OnBtnWatchClick()
    {
        // the unlock is the video's reward: no video, no unlock
        if (!GameController.Offers("4"))
        {
            Sound(SOUND.ui_cannot);
            return;
        }
        Sound(SOUND.ui_click_next);
        UnlockTechnology?.Invoke();
        GameController.Instance?.CSharpCallAndroid("4", "");
    }

    public void SetButton(Button? _button)
    {
        if (_button == null) return;
        var ui = TheUiManager.Instance;
        if (ReferenceEquals(_button, buBack))
        {
            Sound(SOUND.ui_click_back);
            ui?.HidePopup(POP_UP.note);
        }
        else if (ReferenceEquals(_button, buDone))
        {
            Sound(SOUND.ui_click_next);
            string id = NOTE_CONTENT;
            // closed first: the reset changes scene, and the shop opens over whatever is left
            ui?.HidePopup(POP_UP.note);
            if (id == nameof(NOTE.no_gem) && GameController.Offers("5")) ui?.ShowPopup(POP_UP.shop);
            else if (id == nameof(NOTE.reset_game)) TheDataManager.Instance?.ResetGame();
        }
        else if (ReferenceEquals(_button, watchBtn))
        {
            OnBtnWatchClick();
        }
    }

    private static void Sound(SOUND s) => DataHooks.PlaySound?.Invoke(s);
}
