using static Holdout.Game.Services.TheSoundManager;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Popups;

/// <summary>The battle's pause popup: resume, play the level again, or go back to the level map.</summary>
public class Pause : MonoBehaviour
{
    public Button? buBack, buReplay, buLevelSelection;

    protected override void Start()
    {
        foreach (var b in new[] { buBack, buReplay, buLevelSelection })
        {
            var button = b;
            button?.onClick.AddListener(() => SetButton(button));
        }
    }

    protected override void OnEnable()
    {
        FullScreenAds.Request();
        MusicManager.Instance?.Stop();
    }

    // Leaving by the keyboard (Esc/P) hides the popup without a button: the music comes back too.
    protected override void OnDisable() => MusicManager.Instance?.Play();

    public void SetButton(Button? _button)
    {
        if (_button == null) return;
        var ui = TheUiManager.Instance;
        if (ReferenceEquals(_button, buBack))
        {
            Sound(SOUND.ui_click_back);
            MusicManager.Instance?.Play();
            ui?.HidePopup(POP_UP.pause);
        }
        else if (ReferenceEquals(_button, buReplay))
        {
            Sound(SOUND.ui_click_next);
            ui?.LoadScene(SCENE.Gameplay);
        }
        else if (ReferenceEquals(_button, buLevelSelection))
        {
            Sound(SOUND.ui_click_next);
            MusicManager.Instance?.Play();
            // the scene change hides the popup; hiding it first would resume the battle under the loading veil
            ui?.LoadScene(SCENE.LevelSelection);
        }
    }

    private static void Sound(SOUND s) => DataHooks.PlaySound?.Invoke(s);
}
