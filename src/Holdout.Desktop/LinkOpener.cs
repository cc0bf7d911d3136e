using System.Diagnostics;
using Holdout.Engine;
using Debug = Holdout.Engine.Debug;

namespace Holdout.Desktop;

/// <summary>
/// Opens web and mail links with the system's opener. The link goes in as one argument,
/// never through a shell, and only http, https and mailto links are opened, besides the one
/// local file the game writes itself, its privacy page.
/// </summary>
public static class LinkOpener
{
    public static bool IsAllowed(string? url)
    {
        if (string.IsNullOrWhiteSpace(url)) return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return false;
        if (uri.IsFile) return PrivacyPage.IsLocalPage(uri);
        return uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeMailto;
    }

    /// <summary>The program and arguments that open the link on this system.</summary>
    public static ProcessStartInfo StartInfo(string url)
    {
        ProcessStartInfo psi;
        if (OperatingSystem.IsWindows())
        {
            // explorer takes the link as a plain argument; cmd /c start would parse it
            psi = new ProcessStartInfo("explorer.exe");
        }
        else if (OperatingSystem.IsMacOS()) psi = new ProcessStartInfo("open");
        else psi = new ProcessStartInfo("xdg-open");
        psi.ArgumentList.Add(url);
        psi.UseShellExecute = false;
        psi.CreateNoWindow = true;
        return psi;
    }

    public static void Open(string url)
    {
        if (!IsAllowed(url))
        {
            Debug.LogWarning("Refused to open a link that is not http, https, mailto or the privacy page: " + url);
            return;
        }
        try
        {
            using var p = Process.Start(StartInfo(url));
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Debug.LogWarning("Could not open the link " + url + ": " + e.Message);
        }
    }
}
