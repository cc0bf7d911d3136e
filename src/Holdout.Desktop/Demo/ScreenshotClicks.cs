using Holdout.Engine;

namespace Holdout.Desktop.Demo;

/// <summary>
/// For screenshots of popups that only a press opens: presses the named buttons one after the
/// other, a second apart, once the first scene runs (the hidden --click flag).
/// </summary>
public sealed class ScreenshotClicks : MonoBehaviour
{
    public readonly Queue<string> names = new();
    float _wait = 1.2f;

    public static void Install(string _list)
    {
        var go = new GameObject("ScreenshotClicks");
        EngineObject.DontDestroyOnLoad(go);
        var clicks = go.AddComponent<ScreenshotClicks>();
        foreach (string n in _list.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)) clicks.names.Enqueue(n);
    }

    protected override void Update()
    {
        if (names.Count == 0) return;
        _wait -= Time.unscaledDeltaTime;
        if (_wait > 0f) return;
        _wait = 1f;
        string name = names.Dequeue();
        GameObject? target = GameObject.Find(name);
        Button? button = target != null ? target.GetComponent<Button>() : null;
        if (button == null) Debug.LogError("--click: no button called " + name);
        else button.onClick.Invoke();
    }
}
