/*
 * Feeds FontFinder fixed text in the form path|index|family|style, so parsing and ranking are
 * checked without asking fontconfig itself. ParseFcList turns the text into candidates and Score
 * ranks them, highest first.
 */
using Holdout.Engine.Raylib;

namespace Holdout.Engine.Raylib.Tests;

public class FontFinderTests
{
    [Fact]
    public void Reads_fontconfig_lines_and_puts_the_plain_simplified_sans_face_first()
    {
        const string output =
            "/f/NotoSansCJK-Bold.ttc|2|Noto Sans CJK SC|Bold\n" +
            "/f/NotoSansCJK-Regular.ttc|0|Noto Sans CJK JP|Regular\n" +
            "/f/NotoSansCJK-Regular.ttc|7|Noto Sans Mono CJK SC|Regular\n" +
            "/f/NotoSerifCJK-Regular.ttc|2|Noto Serif CJK SC|Regular\n" +
            "/f/NotoSansCJK-Regular.ttc|2|Noto Sans CJK SC|Regular\n" +
            "\n" +
            "/f/Variable.ttf|65538|Some Sans|Regular\n" +
            "|3|broken line|x\n";

        var list = FontFinder.ParseFcList(output);

        // Of the eight lines, the blank one and the one with no path are dropped. Index 65538 is
        // 0x10002, whose low 16 bits leave face 2.
        Assert.Equal(6, list.Count);
        Assert.Equal(2, list[^1].faceIndex); // the variable-instance bits are dropped
        // The expected winner is listed fifth, so input order alone cannot put it first.
        var best = list.OrderByDescending(FontFinder.Score).First();
        Assert.Equal(("/f/NotoSansCJK-Regular.ttc", 2), (best.path, best.faceIndex));
    }

    [Fact]
    public void Nothing_from_fontconfig_gives_no_candidates()
    {
        Assert.Empty(FontFinder.ParseFcList(null));
        Assert.Empty(FontFinder.ParseFcList(""));
    }
}
