/*
 * Checks which links LinkOpener accepts and how it would start the opener, without launching
 * anything.
 */
namespace Holdout.Desktop.Tests;

public class LinkOpenerTests
{
    /// <summary>
    /// Web and mail schemes pass; other schemes, bare paths, option-like text, empty and null must
    /// all return false.
    /// </summary>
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
        // The URL holds a semicolon, spaces and $( ), which a shell would interpret; it must
        // arrive unchanged as the single argument.
        const string url = "https://example.com/?q=a;rm -rf ~&x=$(id)";
        var psi = LinkOpener.StartInfo(url);
        Assert.False(psi.UseShellExecute);
        Assert.Equal(new[] { url }, psi.ArgumentList);
        Assert.DoesNotContain(psi.FileName, new[] { "sh", "bash", "cmd", "cmd.exe" });
    }
}
