namespace Holdout.Game.Services;

/// <summary>
/// The application-wide managers that the first scene carries: data, weapons, upgrades,
/// popups and scenes, sound, music, the host bridge and the ads facade. Made once, whichever scene starts the run.
/// </summary>
public static class AppBootstrap
{
    public static void EnsureManagers()
    {
        if (TheUiManager.Instance != null) return;
        Lang.LoadSaved();
        var app = new GameObject("AppManagers");
        EngineObject.DontDestroyOnLoad(app);
        DataBootstrap.AddManagers(app, ContentSet.Shared, TutorialSystemBuilder.Prefab);
        app.AddComponent<TheStatsManager>();
        app.AddComponent<GameController>();
        app.AddComponent<TheAdsManager>();
        app.AddComponent<InAppPurchaseManager>();
        app.AddComponent<UiFocus>();
        var ui = app.AddComponent<TheUiManager>();
        ui.m_BlackCamera = BlackCamera;
        PopupCanvasBuilder.Build(app.transform, ui);
        ui.CURRENT_SCENE = EnumText<TheUiManager.SCENE>.TryParse(SceneManager.activeSceneName, out var s) ? s : TheUiManager.SCENE.Menu;
        AddSoundManagers?.Invoke(app);
    }

    /// <summary>Puts the sound and music managers on the application object.</summary>
    public static Action<GameObject>? AddSoundManagers = SoundManagers.AddTo;

    /// <summary>An empty black view behind the game camera's letterbox.</summary>
    public static readonly Prefab BlackCamera = new("BlackCamera", () =>
    {
        var go = new GameObject("BlackCamera");
        var cam = go.AddComponent<Camera>();
        cam.depth = -100;
        cam.backgroundColor = Color.black;
        cam.cullingMask = 0;
        return go;
    });
}
