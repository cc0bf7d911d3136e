using System.Reflection;
using Holdout.Game.Data;

namespace Holdout.Game.Platform;

/// <summary>
/// The privacy page. A build with a web page names its address in the game information
/// (<see cref="InfoGame.strLinkPrivacy"/>); without one, the page that ships inside the game is
/// written to the data folder and opened from there, so it is there without a network.
/// </summary>
public static class PrivacyPage
{
    public const string FILE = "privacy.html";
    const string RESOURCE = "platform/privacy.html";

    /// <summary>Where the local page is written.</summary>
    public static string LocalPath => Path.GetFullPath(Path.Combine(Application.persistentDataPath, FILE));

    /// <summary>The page as shipped.</summary>
    public static string Text()
    {
        using Stream? stream = typeof(PrivacyPage).Assembly.GetManifestResourceStream(RESOURCE);
        if (stream == null) throw new InvalidOperationException("the privacy page is missing from the build");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>The configured web address, or the local page (written afresh) when there is
    /// none; empty when the page cannot be written.</summary>
    public static string Address()
    {
        string? web = TheDataManager.Instance?._mainGameInfo?.strLinkPrivacy;
        if (!string.IsNullOrWhiteSpace(web)) return web.Trim();
        string path = LocalPath;
        try
        {
            File.WriteAllText(path, Text());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("PRIVACY: could not write " + path + ": " + e.Message);
            return "";
        }
        return new Uri(path).AbsoluteUri;
    }

    /// <summary>True for the local page's own address and nothing else.</summary>
    public static bool IsLocalPage(Uri _uri) =>
        _uri.IsFile && string.Equals(Path.GetFullPath(_uri.LocalPath), LocalPath, StringComparison.Ordinal);
}
