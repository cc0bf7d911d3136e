namespace Holdout.Engine;

/// <summary>
/// Hook behind the desktop's --export-sounds: the game fills it with code that writes its
/// synthesised sounds into a folder.
/// </summary>
public static class SoundExport
{
    /// <summary>Writes every registered sound into the given folder; null while the game registers none.</summary>
    public static Action<string>? exporter;
}
