namespace Holdout.Engine;

/// <summary>Scenes by name; a scene is code that builds its objects.</summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> s_builders = new(StringComparer.Ordinal);

    public static string activeSceneName { get; private set; } = "";

    public static void Register(string name, Action build) => s_builders[name] = build;

    public static bool IsRegistered(string name) => s_builders.ContainsKey(name);

    /// <summary>Swaps the non-persistent objects for the named scene at the end of this frame.</summary>
    public static void LoadScene(string name)
    {
        if (!s_builders.ContainsKey(name))
        {
            Debug.LogError($"Scene '{name}' is not registered");
            return;
        }
        World.RequestScene(name);
    }

    internal static bool TryGetBuilder(string name, out Action? build) => s_builders.TryGetValue(name, out build);
    internal static void SetActive(string name) => activeSceneName = name;
    internal static void ResetActive() => activeSceneName = "";
}
