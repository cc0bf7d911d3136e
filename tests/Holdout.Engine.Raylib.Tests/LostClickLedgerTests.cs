using Holdout.Engine.Raylib;

namespace Holdout.Engine.Raylib.Tests;

/// <summary>The clicks the window library lost between two frames, found against the X server's raw record.</summary>
public sealed class LostClickLedgerTests
{
    // each frame: r = the window library showed a release, b = it shows the button busy,
    // o = the pointer is outside the window, a digit = the raw record's count after the drain;
    // then the frames where a lost click is given back
    [Theory]
    [InlineData("1 - - -", "1")]                 // lost between frames: given back the frame after
    [InlineData("b1 b r -", "")]                 // a slow click the library saw: nothing owed
    [InlineData("b r1 - -", "")]                 // its release drained a frame after the library's
    [InlineData("1 b b1 r -", "4")]              // a lost click waits while a press is on
    [InlineData("1o o -", "")]                   // a click on another window
    [InlineData("r r r b r -", "")]              // no raw events at all: the library alone
    [InlineData("r r r 1 - -", "4")]             // ... and a record that starts working later
    public void The_ledger_gives_back_only_the_clicks_the_window_library_lost(string frames, string given)
    {
        var ledger = new LostClickLedger();
        var got = new List<int>();
        string[] f = frames.Split(' ');
        long recorded = 0;
        for (int i = 0; i < f.Length; i++)
        {
            string s = f[i];
            if (ledger.Settle(s.Contains('r'), s.Contains('b') || s.Contains('r'), () => !s.Contains('o'))) got.Add(i);
            foreach (char c in s) if (char.IsDigit(c)) recorded += c - '0';
            ledger.Recorded(recorded);
        }
        Assert.Equal(given, string.Join(" ", got));
    }
}
