namespace Holdout.Engine.Raylib;

/// <summary>
/// Finds the clicks the window library lost. It keeps the button as held or not once a frame,
/// so a press and release that both arrive between two frames (a touchpad tap) leave no
/// trace there; the X server's raw record of the button still counts them. The record is
/// drained just after the library's poll, so a click it counted one frame has been polled by
/// the library by the next: whatever the library has not shown by then was lost, and is
/// given back as a tap.
/// </summary>
public sealed class LostClickLedger
{
    private long _recorded;  // clicks the raw record had counted at the last drain
    private long _accounted; // clicks the library showed, given back, or dropped
    private bool _ahead;

    /// <summary>
    /// Once a frame, before the drain: whether to give a lost click back as a tap now.
    /// <paramref name="released"/>: the library showed a release this frame;
    /// <paramref name="busy"/>: the library shows the button held or changing this frame
    /// (a lost click waits for it to settle); <paramref name="inWindow"/>: whether the pointer is
    /// over the window (a click elsewhere is not ours), asked only when a click is owed.
    /// </summary>
    public bool Settle(bool released, bool busy, Func<bool> inWindow)
    {
        if (released) _accounted++;
        long owed = _recorded - _accounted;
        if (owed < 0)
        {
            // the library shows a release the record drains one frame later; a record that
            // stays behind counts nothing at all here (no raw events): follow the library
            if (_ahead) _accounted = _recorded;
            _ahead = true;
            return false;
        }
        _ahead = false;
        if (owed == 0) return false;
        if (!inWindow())
        {
            _accounted = _recorded;
            return false;
        }
        if (busy) return false;
        _accounted++;
        return true;
    }

    /// <summary>After the drain: the raw record's running count of clicks.</summary>
    public void Recorded(long clicks) => _recorded = clicks;

    /// <summary>Forgets what is owed (the devices were not the person's for a while).</summary>
    public void Drop() => _accounted = _recorded;
}
