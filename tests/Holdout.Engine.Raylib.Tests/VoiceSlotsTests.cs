/*
 * Drives VoiceSlots with a made-up busy check in place of a sound device, to see which copy each
 * new voice gets and who owns it afterwards. The Take helper asserts ownership right after each
 * call; the test then edits the busy set by hand, because a slot counts as busy only when the
 * callback says so.
 */
using Holdout.Engine.Raylib;

namespace Holdout.Engine.Raylib.Tests;

public class VoiceSlotsTests
{
    [Fact]
    public void Idle_copies_are_reused_new_ones_made_up_to_the_cap_then_taken_over_in_turn()
    {
        var slots = new VoiceSlots(3);
        var busy = new HashSet<int>();
        bool Busy(int i) => busy.Contains(i);

        // (voice, slot expected, added, stolen) with the busy set as the test leaves it
        Assert.Equal((0, true, false), Take(slots, 1, Busy)); busy.Add(0);
        Assert.Equal((1, true, false), Take(slots, 2, Busy)); busy.Add(1);
        busy.Remove(0);                                                // voice 1 finished
        Assert.Equal((0, false, false), Take(slots, 3, Busy)); busy.Add(0);
        Assert.Equal((2, true, false), Take(slots, 4, Busy)); busy.Add(2);
        // The takeover turn starts at slot 0 and wraps, so voices 5 to 8 get 0, 1, 2, 0. Age does
        // not decide: slot 1 holds the oldest voice here, yet slot 0 goes first.
        Assert.Equal((0, false, true), Take(slots, 5, Busy));           // all busy, at the cap
        Assert.Equal((1, false, true), Take(slots, 6, Busy));
        Assert.Equal((2, false, true), Take(slots, 7, Busy));
        Assert.Equal((0, false, true), Take(slots, 8, Busy));
        Assert.Equal(3, slots.count);
    }

    [Fact]
    public void A_handle_whose_copy_was_taken_over_owns_nothing()
    {
        var slots = new VoiceSlots(1);
        int a = slots.Take(10, _ => true, out _, out _);
        int b = slots.Take(11, _ => true, out _, out bool stolen);
        Assert.True(stolen);
        Assert.Equal(a, b);
        Assert.False(slots.Owns(a, 10));
        Assert.True(slots.Owns(b, 11));
        // Slots outside the range, past the end or negative, answer false rather than throw.
        Assert.False(slots.Owns(5, 11));
        Assert.False(slots.Owns(-1, 11));
    }

    private static (int slot, bool added, bool stolen) Take(VoiceSlots s, int voice, Func<int, bool> busy)
    {
        int slot = s.Take(voice, busy, out bool added, out bool stolen);
        Assert.True(s.Owns(slot, voice));
        return (slot, added, stolen);
    }
}
