/*
 * Checks the character set that FontGlyphs keeps for the whole process, which grows through
 * Require and marks its growth in version. What earlier calls added stays in, so the tests compare
 * versions before and after instead of expecting fixed numbers.
 */
namespace Holdout.Engine.Raylib.Tests;

public class FontGlyphsTests
{
    [Fact]
    public void Ascii_is_always_in_and_new_characters_bump_the_version_once()
    {
        Assert.True(FontGlyphs.Contains('A'));
        Assert.True(FontGlyphs.Contains('~'));

        string unusual = "\u9F98\u9F98\n"; // a rare character twice and a line break
        int before = FontGlyphs.version;
        bool added = FontGlyphs.Require(unusual);
        // The set is static, so the character may already be there; the version step is checked
        // only when this call added it.
        if (added) Assert.Equal(before + 1, FontGlyphs.version);
        Assert.True(FontGlyphs.Contains(0x9F98));
        Assert.False(FontGlyphs.Contains('\n'));

        int after = FontGlyphs.version;
        Assert.False(FontGlyphs.Require(unusual));
        Assert.False(FontGlyphs.Require(null));
        Assert.Equal(after, FontGlyphs.version);
    }

    [Fact]
    public void Characters_outside_the_basic_plane_count_as_one()
    {
        // In UTF-16 this is the pair D83D DE00, which must be joined into 1F600.
        FontGlyphs.Require("\U0001F600");
        Assert.True(FontGlyphs.Contains(0x1F600));
        Assert.False(FontGlyphs.Contains(0xD83D)); // not the lone surrogate
    }
}
