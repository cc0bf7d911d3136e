/*
 * Checks the pure reading and scoring functions of AutoSight. The label tests put a string into a
 * Text and compare the parsed numbers; the danger test compares scores with each other rather than
 * with fixed values, so the weights can be tuned as long as the order holds.
 */
using Holdout.Engine;

namespace Holdout.Game.Tests.Battle.Autoplay;

/// <summary>Reading the HUD numbers the way the automatic player does.</summary>
[Collection("World")]
public sealed class AutoSightTests : IDisposable
{
    readonly Holdout.Engine.Backends.Headless.HeadlessHost _host = new();
    readonly Text _text = new GameObject("t").AddComponent<Text>();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Leading words are skipped and reading stops at the first character after the digits, so
    /// "7/30" gives 7. Without a digit the answer is -1, which keeps it apart from a real stock of
    /// 0.
    /// </summary>
    [Theory]
    [InlineData("12", 12)]
    [InlineData("x 340 left", 340)]
    [InlineData("7/30", 7)]
    [InlineData("", -1)]
    [InlineData("∞", -1)]
    public void A_stock_label_reads_as_its_first_number(string _label, int _expected)
    {
        _text.text = _label;
        Assert.Equal(_expected, AutoSight.LeadingNumber(_text));
    }

    /// <summary>
    /// Both numbers must be there and the total must be above zero: "0/200" is a valid reading,
    /// "5/0" is not.
    /// </summary>
    [Theory]
    [InlineData("30/150", true, 30, 150)]
    [InlineData("0/200", true, 0, 200)]
    [InlineData("150", false, 0, 0)]
    [InlineData("/100", false, 0, 0)]
    [InlineData("5/0", false, 5, 0)]
    public void The_home_text_reads_as_current_over_total(string _label, bool _ok, int _cur, int _total)
    {
        _text.text = _label;
        Assert.Equal(_ok, AutoSight.HomeHp(_text, out int cur, out int total));
        // The numbers are compared only for labels that parse.
        if (_ok) Assert.Equal((_cur, _total), (cur, total));
    }

    [Fact]
    public void Danger_grows_toward_the_barricade_and_for_bosses_and_flyers()
    {
        // Far and near share the same velocity, so only the distance to the barricade separates
        // them; the third stands still at x -4.5, like a zombie already attacking.
        float far = AutoSight.Danger(new Vector2(8f, 0f), new Vector2(-0.5f, 0f), false, false);
        float near = AutoSight.Danger(new Vector2(0f, 0f), new Vector2(-0.5f, 0f), false, false);
        float hitting = AutoSight.Danger(new Vector2(-4.5f, 0f), Vector2.zero, false, false);
        Assert.True(far < near && near < hitting);
        Assert.True(AutoSight.Danger(new Vector2(8f, 0f), Vector2.zero, true, false) > far);
        Assert.True(AutoSight.Danger(new Vector2(8f, 2f), Vector2.zero, false, true) > far);
    }
}
