using System.Collections;

namespace Holdout.Game.Services;

/// <summary>
/// Changes scenes behind the loading overlay and shows or hides the popups, which all live
/// on one popup canvas that survives scene loads. Every show and hide (but loading's) is
/// posted on the event bus: that is how the battle pauses and resumes.
/// </summary>
public partial class TheUiManager : MonoBehaviour
{
    public static TheUiManager? Instance;

    public Prefab? m_BlackCamera;
    public Canvas? m_CanvasOfPopup;
    public List<PopUp> LIST_POP_UP = new();
    public int iTotalPopup;
    public SCENE CURRENT_SCENE = SCENE.Menu;
    public bool bLoadingScene;

    public sealed class PopUp
    {
        public POP_UP ePopup;
        public GameObject? objPopup;

        public PopUp() { }
        public PopUp(POP_UP popup, GameObject obj) { ePopup = popup; objPopup = obj; }
    }

    /// <summary>Mail links go out through this (the platform's link opener).</summary>
    public static Action<string> OpenLink = Application.OpenURL;

    protected override void Awake()
    {
        if (Instance != null && !ReferenceEquals(Instance, this))
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
        iTotalPopup = LIST_POP_UP.Count;
        DataHooks.HidePopup = HidePopup;
        DataHooks.LoadScene = LoadScene;
        if (_later.Count == 0) NewLater();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    // a save set aside is told on the first screen that shows, not only in the log
    protected override void Update()
    {
        if (TheDataManager.keptAside == null || bLoadingScene || PopupObject(POP_UP.note) == null) return;
        string kept = TheDataManager.keptAside;
        TheDataManager.keptAside = null;
        Note.ShowKeptSave(kept);
    }

    // One rule for the shade: the top popup dims what is behind it, once; a popup under another
    // keeps its modal root but lends its shade to the one above.
    protected override void LateUpdate()
    {
        int top = TopPopup();
        // the statistics open over the settings, outside the list: they are the top then
        var stats = StatisticsPopup.Instance;
        if (stats != null && stats.gameObject.activeInHierarchy) top = -1;
        for (int i = 0; i < iTotalPopup && i < LIST_POP_UP.Count; i++)
        {
            var p = LIST_POP_UP[i];
            if (p.ePopup == POP_UP.loading || p.objPopup == null || !p.objPopup.activeSelf) continue;
            var shade = p.objPopup.GetComponent<Image>();
            if (shade == null) continue;
            float a = i == top ? PopupBoard.SHADE : 0f;
            if (shade.color.a != a) shade.color = shade.color.WithAlpha(a);
        }
    }

    /// <summary>Index of the showing popup drawn over the others (the loading screen aside), or -1.</summary>
    public int TopPopup()
    {
        int top = -1, topIndex = -1;
        for (int i = 0; i < iTotalPopup && i < LIST_POP_UP.Count; i++)
        {
            var p = LIST_POP_UP[i];
            if (p.ePopup == POP_UP.loading || p.objPopup == null || !p.objPopup.activeInHierarchy) continue;
            int index = p.objPopup.transform.GetSiblingIndex();
            if (index > topIndex) (top, topIndex) = (i, index);
        }
        return top;
    }

    private GameObject? PopupObject(POP_UP popup)
    {
        int i = (int)popup;
        return i >= 0 && i < LIST_POP_UP.Count ? LIST_POP_UP[i].objPopup : null;
    }

    public void ShowPopup(POP_UP _popup)
    {
        if (CURRENT_SCENE != SCENE.Gameplay && (_popup == POP_UP.pause || _popup == POP_UP.victory || _popup == POP_UP.gameover))
            return;
        var obj = PopupObject(_popup);
        if (obj == null) return;
        obj!.SetActive(true);
        if (!isShowing(POP_UP.loading)) obj.transform.SetSiblingIndex(iTotalPopup - 1);
        else obj.transform.SetAsLastSibling();
        if (_popup != POP_UP.loading) TheEventManager.PostEvent_OnShowPopup(_popup);
    }

    public void ShowPopup(POP_UP _popup, float _timedelay) => ShowPopup(_popup, new WaitForSeconds(_timedelay));

    /// <summary>As <see cref="ShowPopup(POP_UP, float)"/> with a wait the caller keeps, so showing it allocates nothing.</summary>
    public void ShowPopup(POP_UP _popup, WaitForSeconds _delay)
    {
        PopupLater later = RoutineSteps.Free(_later) ?? NewLater();
        later.Set(_popup, _delay).Run(this);
    }

    // The popup that ends a battle comes a moment later: steps made at start-up and reused.
    sealed class PopupLater : AfterDelay
    {
        readonly TheUiManager _ui;
        POP_UP _popup;

        public PopupLater(TheUiManager _owner) => _ui = _owner;

        public PopupLater Set(POP_UP _which, WaitForSeconds _delay)
        {
            _popup = _which;
            wait = _delay;
            return this;
        }

        protected override void Then() => _ui.ShowPopup(_popup);
    }

    readonly List<PopupLater> _later = new(2);

    PopupLater NewLater()
    {
        var later = new PopupLater(this);
        later.Prepare(this);
        _later.Add(later);
        return later;
    }

    public void HidePopup(POP_UP _popup)
    {
        var obj = PopupObject(_popup);
        if (obj != null) obj!.SetActive(false);
        if (_popup != POP_UP.loading) TheEventManager.PostEvent_OnHidePopup(_popup);
    }

    /// <summary>Hides every popup but the loading overlay, without posting anything.</summary>
    public void HideAll()
    {
        for (int i = 0; i < iTotalPopup && i < LIST_POP_UP.Count; i++)
        {
            var p = LIST_POP_UP[i];
            if (p.ePopup == POP_UP.loading || p.objPopup == null) continue;
            p.objPopup!.SetActive(false);
        }
    }

    public bool isShowing(POP_UP _poup)
    {
        var obj = PopupObject(_poup);
        return obj != null && obj!.activeSelf;
    }

    public bool isShowing()
    {
        for (int i = 0; i < iTotalPopup && i < LIST_POP_UP.Count; i++)
        {
            var p = LIST_POP_UP[i];
            if (p.ePopup == POP_UP.loading || p.objPopup == null) continue;
            if (p.objPopup!.activeSelf) return true;
        }
        return false;
    }

    public void LoadScene(SCENE _scene)
    {
        if (bLoadingScene) return;
        bLoadingScene = true;
        CURRENT_SCENE = _scene;
        StartCoroutine(LoadingRoutine(_scene));
    }

    private IEnumerator LoadingRoutine(SCENE scene)
    {
        ShowPopup(POP_UP.loading);
        Loading.Instance?.Setup(Loading.FADE.fade_in);
        Time.timeScale = 1f;
        yield return new WaitForSecondsRealtime(0.5f);

        HideAll();
        SceneManager.LoadScene(EnumText<SCENE>.Name(scene));
        yield return new WaitForSecondsRealtime(0.1f);

        ShowPopup(POP_UP.loading);
        Loading.Instance?.Setup(Loading.FADE.face_out);
        bLoadingScene = false;
        TheEventManager.PostEvent_OnStartNewScene();
        StopAllCoroutines();
    }

    /// <summary>Fits the popup canvas and the camera to a 16:9 view, with a black camera behind the bars.</summary>
    public void SetCameraForPopupCanvas(Camera _cam)
    {
        if (m_CanvasOfPopup != null)
        {
            m_CanvasOfPopup!.worldCamera = _cam;
            m_CanvasOfPopup.sortingOrder = 200;
        }
        _cam.rect = ViewportFor(Screen.width, Screen.height, out bool bars);
        if (!bars) return;
        if (GameObject.Find("BlackCamera") != null || m_BlackCamera is null) return;
        var black = Instantiate(m_BlackCamera, Vector3.zero);
        black.name = "BlackCamera";
    }

    /// <summary>The 16:9 viewport (fractions, origin bottom left) for a screen of this size.</summary>
    public static Rect ViewportFor(int width, int height, out bool bars)
    {
        float a = width / (float)height;
        const float wide = 16f / 9f;
        bars = a != wide;
        if (a == wide) return new Rect(0f, 0f, 1f, 1f);
        if (a > wide)
        {
            float f = height * 16f / 9f / width;
            return new Rect((1f - f) * 0.5f, 0f, f, 1f);
        }
        float g = width * 9f * 0.0625f / height;
        return new Rect(0f, (1f - g) * 0.5f, 1f, g);
    }

    /// <summary>Opens the bug-report mail to the makers.</summary>
    public void ReportEmail()
    {
        var info = TheDataManager.Instance?._mainGameInfo;
        if (!Setting.CanReport(info)) return; // no address: a mail to nobody
        OpenLink(BuildReportMail(info?.strEmailReport ?? "", info?.NAME_GAME ?? "", Application.version));
    }

    /// <summary>
    /// The report link. Subject and body are percent-escaped: a raw "&amp;", "?" or space would
    /// cut them short in the mail program.
    /// </summary>
    public static string BuildReportMail(string recipient, string gameName, string version)
    {
        string subject = "[Android]" + "-" + gameName + "[-ver" + version + "]  Bug Report";
        string body = "Hi Quilmar, \n ...";
        return "mailto:" + recipient + "?subject=" + Uri.EscapeDataString(subject) + "&body=" + Uri.EscapeDataString(body);
    }

    public void LoadLink(string _link) => OpenLink(_link);
}
