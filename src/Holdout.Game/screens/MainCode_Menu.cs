namespace Holdout.Game.Screens;

/// <summary>The menu: a short loading bar (held while start-up work finishes behind it), then the logo with play and privacy buttons.</summary>
public class MainCode_Menu : MonoBehaviour
{
    public float fTimeToloading = 5f;
    public float fCountTime;
    public Image? imaLoadingRender;
    public GameObject? objLogoGame;
    public GameObject? objLoadingPopup;
    public Button? buPlay;
    public Button? buPrivacy;

    protected override void Start()
    {
        if (buPlay != null) buPlay.onClick.AddListener(() => SetButton(buPlay));
        if (buPrivacy != null) buPrivacy.onClick.AddListener(OnYinsiBtnClick);
        MusicManager.Instance?.Play();
        var cam = Camera.main;
        if (cam != null) TheUiManager.Instance?.SetCameraForPopupCanvas(cam!);
        objLogoGame?.SetActive(false);
    }

    protected override void Update()
    {
        if (fCountTime >= fTimeToloading) return;
        // The bar never runs ahead of the pictures and sounds still being made behind it.
        float ready = GameBoot.Poll();
        fCountTime = Math.Min(fCountTime + Time.deltaTime * 3f, ready >= 1f ? fTimeToloading : fTimeToloading * ready);
        if (imaLoadingRender != null) imaLoadingRender.fillAmount = fCountTime / fTimeToloading;
        if (fCountTime >= fTimeToloading)
        {
            objLoadingPopup?.SetActive(false);
            objLogoGame?.SetActive(true);
        }
    }

    public void SetButton(Button? _bu)
    {
        if (_bu == null || !ReferenceEquals(_bu, buPlay)) return;
        BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
        TheUiManager.Instance?.LoadScene(TheUiManager.SCENE.LevelSelection);
    }

    public void OnYinsiBtnClick() => GameController.Instance?.CSharpCallAndroid("1", "");
}
