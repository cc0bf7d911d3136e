using System.Reflection;

namespace Holdout.Game.Data;

/// <summary>
/// The authored files under content/, embedded in the game assembly so every host (desktop,
/// tests, tools) reads the same set. Names are relative to content/ with forward slashes.
/// </summary>
public static class ContentFiles
{
    const string PREFIX = "content/";

    public static string ReadText(string _file)
    {
        Assembly asm = typeof(ContentFiles).Assembly;
        using Stream? stream = asm.GetManifestResourceStream(PREFIX + _file);
        if (stream == null) throw new ContentException(_file, "(file)", "an embedded content file of that name");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public static bool Exists(string _file) =>
        typeof(ContentFiles).Assembly.GetManifestResourceInfo(PREFIX + _file) != null;
}
