namespace Holdout.Game.Data;

/// <summary>
/// Content files name sprites and templates by resource path; they are looked up when used,
/// so art registered after the data loads is still found and missing art gives null, not a crash.
/// </summary>
public static class ContentAssets
{
    public static Sprite? Sprite(string? _path) =>
        string.IsNullOrEmpty(_path) ? null : Resources.Load<Sprite>(_path);

    public static Prefab? Template(string? _path) =>
        string.IsNullOrEmpty(_path) ? null : Resources.Load<Prefab>(_path);
}
