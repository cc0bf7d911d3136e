using Holdout.Engine;
using Holdout.Engine.Backends.Headless;
using Holdout.Game.Tests.Popups;
using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Tests.Platform;

/// <summary>The desktop host: nothing granted without the player's yes, and the privacy page it shows.</summary>
[Collection("World")]
public sealed class DesktopHostTests : IDisposable
{
    private readonly ResultPopupWorld _w = new();
    private readonly DesktopHost _host = new();
    private readonly List<string> _opened = new();
    private readonly Action<string>? _opener = Application.urlOpener;

    public DesktopHostTests()
    {
        GameController.host = _host;
        Application.urlOpener = _opened.Add;
    }

    public void Dispose()
    {
        Application.urlOpener = _opener;
        _w.Dispose();
    }

    private static TheUiManager Ui => ResultPopupWorld.Ui;

    // With no way to ask (no confirm set, or no popup canvas for the stand-in), the store
    // and the videos fail closed: the host does not answer, so nothing is granted.
    [Theory]
    [InlineData("3", false)]
    [InlineData("5", false)]
    [InlineData("6", false)]
    [InlineData("5", true)]
    [InlineData("6", true)]
    public void Without_a_way_to_ask_the_player_nothing_is_granted(string _code, bool _standInWithoutCanvas)
    {
        int restored = 0;
        GameController.RestoreHome = () => restored++;
        if (_standInWithoutCanvas)
        {
            _host.confirm = HostStandIn.Ask;
            Ui.m_CanvasOfPopup = null;
            HostStandIn.Instance = null;
        }
        int gems = ResultPopupWorld.Data.thisPlayerData.iGem;

        GameController.Instance!.CSharpCallAndroid(_code, "");
        _w.host.RunForRealtime(0.5f);

        Assert.Equal((_code, ""), Assert.Single(_host.calls));
        Assert.Equal(0, restored);
        Assert.False(Ui.isShowing(POP_UP.rewardCoin));
        Assert.False(Ui.isShowing(POP_UP.rewardItem));
        Assert.Equal(gems, ResultPopupWorld.Data.thisPlayerData.iGem);
    }

    [Fact]
    public void The_privacy_code_opens_the_games_own_page_from_the_data_folder()
    {
        string local = PrivacyPage.LocalPath;
        if (File.Exists(local)) File.Delete(local);

        GameController.Instance!.CSharpCallAndroid("1", "");

        string url = Assert.Single(_opened);
        var uri = new Uri(url);
        Assert.True(uri.IsFile);
        Assert.True(PrivacyPage.IsLocalPage(uri));
        Assert.StartsWith(Path.GetFullPath(Application.persistentDataPath), Path.GetFullPath(uri.LocalPath));
        string page = File.ReadAllText(uri.LocalPath);
        Assert.Equal(PrivacyPage.Text(), page);
        // it says what the desktop build does, and carries no invented address
        Assert.Contains("不收集任何个人信息", page);
        Assert.Contains("collects no personal information", page);
        Assert.Contains("PlayerData.xml", page);
        Assert.DoesNotContain("http", page);
    }

    [Fact]
    public void A_build_with_a_web_page_opens_the_address_from_the_game_information()
    {
        var info = ResultPopupWorld.Data._mainGameInfo!;
        Assert.Equal("", info.strLinkPrivacy); // this build has no web page
        info.strLinkPrivacy = "https://privacy.example/holdout";
        try
        {
            GameController.Instance!.CSharpCallAndroid("1", "");
            Assert.Equal("https://privacy.example/holdout", Assert.Single(_opened));
        }
        finally { info.strLinkPrivacy = ""; }
    }
}
