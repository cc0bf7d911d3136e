namespace Holdout.Game.Services;

/// <summary>
/// The string bridge to the host application. Outgoing codes go to <see cref="host"/>;
/// the host answers through <see cref="AndroidCallCsharp"/>.
/// </summary>
public class GameController : MonoBehaviour
{
    public static GameController? Instance;
    /// <summary>The application around the game; the desktop host unless replaced.</summary>
    public static IHost host = new DesktopHost();

    /// <summary>Restores the home's hit points when the host answers "3"; filled by the battle.</summary>
    public static Action? RestoreHome;

    protected override void Awake()
    {
        if (Instance != null && !ReferenceEquals(Instance, this))
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
        DataHooks.GetHostCoin = GetCoin;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>Whether the host honours a code: an offer of a video or a purchase it cannot make is not shown.</summary>
    public static bool Offers(string type) => host.Honours(type);

    public void CSharpCallAndroid(string type, string level) => host.Call(type, level);

    public int GetCoin() => host.GetCoin();

    public void AndroidCallCsharp(string type)
    {
        var ui = TheUiManager.Instance;
        switch (type)
        {
            case "3":
                if (RestoreHome is null) return;
                RestoreHome();
                MusicManager.Instance?.Play();
                ui?.HidePopup(TheUiManager.POP_UP.hpPanel);
                break;
            case "5":
                ui?.ShowPopup(TheUiManager.POP_UP.rewardCoin);
                break;
            case "6":
                ui?.ShowPopup(TheUiManager.POP_UP.rewardItem);
                break;
        }
    }
}
