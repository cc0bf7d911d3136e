using System.Text.Json;

namespace Holdout.Game.Data;

/// <summary>
/// Values of the build that must stay out of the game logic: the save cipher key lives in
/// content/build_settings.json and can be overridden by the environment variable
/// HOLDOUT_SAVE_KEY (for builds that must read files made with another key).
/// </summary>
public static class BuildSettings
{
    public const string FILE = "build_settings.json";
    public const string KEY_VARIABLE = "HOLDOUT_SAVE_KEY";

    public static string SaveKey()
    {
        string? fromEnvironment = Environment.GetEnvironmentVariable(KEY_VARIABLE);
        if (!string.IsNullOrEmpty(fromEnvironment)) return fromEnvironment;

        string json = ContentFiles.ReadText(FILE);
        using JsonDocument doc = JsonDocument.Parse(json);
        if (!doc.RootElement.TryGetProperty("KEY_FOR_ENCRYPTION", out JsonElement key)
            || key.ValueKind != JsonValueKind.String || string.IsNullOrEmpty(key.GetString()))
            throw new ContentException(FILE, "KEY_FOR_ENCRYPTION", "a text of at least 16 characters");
        return key.GetString()!;
    }
}
