using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Popups;

/// <summary>
/// The settings popup: music and sound switches that show what a press will do, the product's
/// links, the report mail and the way to the about popup.
/// </summary>
public class Setting : MonoBehaviour
{
    /// <summary>Image colour of a switch whose channel is muted.</summary>
    public static readonly Color MUTED = new(0.55f, 0.55f, 0.55f, 1f);
    public const string MUSIC_ON = "音乐开";
    public const string MUSIC_OFF = "音乐关";
    public const string SOUND_ON = "音效开";
    public const string SOUND_OFF = "音效关";

    public Button? buBack, buMusic, buSound, buFacebook, buLikeUs, buReport, buAbout, buMoregame;
    /// <summary>Opens the survival statistics; the last of the lower grid.</summary>
    public Button? buStatistics;
    /// <summary>The lower grid: rows of three this far apart, the first row's centre this high.</summary>
    public const float GRID_STEP_X = 212f, GRID_STEP_Y = 100f, GRID_TOP = -45f;
    /// <summary>Switches between Chinese and English; its label is the other language's own name.</summary>
    public Button? buLanguage;
    /// <summary>Icons inside the two switches (optional): swapped with the mute state.</summary>
    public Image? imaMusic, imaSound;
    public Sprite? sprMusicOn, sprMusicOff, sprSoundOn, sprSoundOff;
    /// <summary>Bus levels, 0–100 %, beside the switches; a move is heard and saved at once.</summary>
    public Slider? sliMusic, sliSound;
    public Text? txtMusicLevel, txtSoundLevel;

    protected override void Start()
    {
        foreach (var b in new[] { buBack, buMusic, buSound, buFacebook, buLikeUs, buReport, buAbout, buMoregame, buLanguage })
        {
            var button = b;
            button?.onClick.AddListener(() => SetButton(button));
        }
        sliMusic?.onValueChanged.AddListener(v => SetMusicLevel((int)MathF.Round(v)));
        sliSound?.onValueChanged.AddListener(v => SetSoundLevel((int)MathF.Round(v)));
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    public static bool MusicMuted => MusicManager.Instance != null && MusicManager.Instance.Mute;
    public static bool SoundMuted => TheSoundManager.Instance != null && TheSoundManager.Instance.Mute;

    /// <summary>Muted: grey with the text that switches it on; otherwise white with the text that switches it off.</summary>
    public void Refresh()
    {
        Show(buMusic, imaMusic, MusicMuted, MUSIC_ON, MUSIC_OFF, sprMusicOff, sprMusicOn);
        Show(buSound, imaSound, SoundMuted, SOUND_ON, SOUND_OFF, sprSoundOff, sprSoundOn);
        var lang = buLanguage != null ? buLanguage.GetComponentInChildren<Text>(true) : null;
        if (lang != null) lang.text = Lang.NameOf(Lang.Other);
        ShowLevel(sliMusic, txtMusicLevel, SoundMix.MusicLevel);
        ShowLevel(sliSound, txtSoundLevel, SoundMix.SoundLevel);
        ShowLinks(TheDataManager.Instance?._mainGameInfo);
    }

    /// <summary>A link the game record does not have is no button; the rest of the grid closes up.</summary>
    private void ShowLinks(InfoGame? info)
    {
        buFacebook?.gameObject.SetActive(IsWebLink(info?.strFacebook));
        buLikeUs?.gameObject.SetActive(IsWebLink(info?.strLinkLike));
        buMoregame?.gameObject.SetActive(IsWebLink(info?.strLinkMoreGame));
        buReport?.gameObject.SetActive(CanReport(info));
        var grid = new List<Button>();
        foreach (var b in new[] { buFacebook, buLikeUs, buReport, buAbout, buMoregame, buStatistics })
            if (b != null && b.gameObject.activeSelf) grid.Add(b);
        int rows = (grid.Count + 2) / 3;
        for (int i = 0; i < grid.Count; i++)
        {
            int row = i / 3, inRow = Math.Min(3, grid.Count - row * 3);
            float y = rows == 1 ? GRID_TOP - GRID_STEP_Y * 0.5f : GRID_TOP - GRID_STEP_Y * row;
            grid[i].rectTransform.anchoredPosition = new Vector2((i % 3 - (inRow - 1) * 0.5f) * GRID_STEP_X, y);
        }
    }

    /// <summary>A report needs an address to go to.</summary>
    public static bool CanReport(InfoGame? info) => info != null && info.strEmailReport.Contains('@');

    private static void ShowLevel(Slider? s, Text? label, int percent)
    {
        s?.SetValueWithoutNotify(percent);
        if (label != null) label.text = percent + "%";
    }

    public void SetMusicLevel(int _percent)
    {
        if (MusicManager.Instance != null) MusicManager.Instance.Volume = _percent;
        else SoundMix.Store(SoundMix.KEY_MUSIC_VOLUME, _percent);
        ShowLevel(null, txtMusicLevel, SoundMix.MusicLevel);
    }

    public void SetSoundLevel(int _percent)
    {
        if (TheSoundManager.Instance != null) TheSoundManager.Instance.Volume = _percent;
        else SoundMix.Store(SoundMix.KEY_SOUND_VOLUME, _percent);
        ShowLevel(null, txtSoundLevel, SoundMix.SoundLevel);
    }

    private static void Show(Button? b, Image? icon, bool muted, string onText, string offText, Sprite? mutedIcon, Sprite? liveIcon)
    {
        if (b == null) return;
        if (b.targetGraphic is Image img) img.color = muted ? MUTED : Color.white;
        var label = b.GetComponentInChildren<Text>(true);
        if (label != null) label.text = muted ? onText : offText;
        if (icon != null && (muted ? mutedIcon : liveIcon) is Sprite s) icon.sprite = s;
    }

    public void SetButton(Button? _button)
    {
        if (_button == null) return;
        var ui = TheUiManager.Instance;
        var info = TheDataManager.Instance?._mainGameInfo;
        if (ReferenceEquals(_button, buBack))
        {
            Sound(SOUND.ui_click_back);
            ui?.HidePopup(POP_UP.setting);
            return;
        }
        Sound(SOUND.ui_click_next);
        if (ReferenceEquals(_button, buMusic))
        {
            if (MusicManager.Instance != null) MusicManager.Instance.Mute = !MusicManager.Instance.Mute;
            Refresh();
        }
        else if (ReferenceEquals(_button, buSound))
        {
            if (TheSoundManager.Instance != null) TheSoundManager.Instance.Mute = !TheSoundManager.Instance.Mute;
            Refresh();
        }
        else if (ReferenceEquals(_button, buFacebook)) Open(info?.strFacebook);
        else if (ReferenceEquals(_button, buLikeUs)) Open(info?.strLinkLike);
        else if (ReferenceEquals(_button, buMoregame)) Open(info?.strLinkMoreGame);
        else if (ReferenceEquals(_button, buReport)) ui?.ReportEmail();
        else if (ReferenceEquals(_button, buAbout)) ui?.ShowPopup(POP_UP.about_us);
        else if (ReferenceEquals(_button, buLanguage))
        {
            Lang.Set(Lang.Other);
            Refresh();
        }
    }

    /// <summary>Opens a product link in the browser; an empty or non-web link is not opened.</summary>
    public static void Open(string? link)
    {
        if (!IsWebLink(link)) return;
        var ui = TheUiManager.Instance;
        if (ui != null) ui.LoadLink(link!);
    }

    /// <summary>Only absolute http(s) addresses leave the game.</summary>
    public static bool IsWebLink(string? link) =>
        !string.IsNullOrWhiteSpace(link) && Uri.TryCreate(link, UriKind.Absolute, out var u) && (u.Scheme == Uri.UriSchemeHttps || u.Scheme == Uri.UriSchemeHttp);

    private static void Sound(SOUND s) => DataHooks.PlaySound?.Invoke(s);
}
