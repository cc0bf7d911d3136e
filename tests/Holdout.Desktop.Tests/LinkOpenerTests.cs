/*
 * Checks which links LinkOpener lets through and how it would start the program that opens them.
 * No link is opened here: the tests ask IsAllowed for a verdict and inspect the ProcessStartInfo
 * that StartInfo returns.
 */
namespace Holdout.Desktop.Tests;

public class LinkOpenerTests
{
    [Theory]
    [InlineData("https://example.com/privacy", true)]
    [InlineData("http://example.com/a?b=c&d=e", true)]
    [InlineData("mailto:support@example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_web_and_mail_links_are_opened(string? url, bool allowed) =>
        Assert.Equal(allowed, LinkOpener.IsAllowed(url));

    [Fact]
    public void The_link_is_one_argument_and_no_shell_sees_it()
    {
        // The semicolon, ampersand and $( ) would all mean something to a shell, so the URL must
        // come back as a single unchanged argument.
        const string url = "https://example.com/?q=a;rm -rf ~&x=$(id)";
        var psi = LinkOpener.StartInfo(url);
        Assert.False(psi.UseShellExecute);
        Assert.Equal(new[] { url }, psi.ArgumentList);
        Assert.DoesNotContain(psi.FileName, new[] { "sh", "bash", "cmd", "cmd.exe" });
    }

    // The one local file that opens is the privacy page the game writes into its data folder.
    [Theory]
    [InlineData("privacy.html", true)]
    [InlineData("sub/../privacy.html", true)]
    [InlineData("PlayerData.xml", false)]
    [InlineData("privacy.html.sh", false)]
    [InlineData("sub/privacy.html", false)]
    public void Of_local_files_only_the_privacy_page_opens(string _relative, bool _allowed)
    {
        string dir = Holdout.Engine.Application.persistentDataPath;
        // Uri folds the dot segments, so sub/../privacy.html reaches IsAllowed as privacy.html in
        // the data folder, while sub/privacy.html stays one folder too deep.
        string url = new Uri(Path.Combine(dir, _relative)).AbsoluteUri;
        Assert.Equal(_allowed, LinkOpener.IsAllowed(url));
    }
}
