namespace Holdout.Engine.Raylib;

/// <summary>
/// Which voice each copy of a clip's sound plays for. A new voice takes an idle copy, or
/// a new one up to the cap, or takes over the copies in turn; a handle whose copy was
/// taken over no longer owns it, so stopping it leaves the new voice alone.
/// </summary>
public sealed class VoiceSlots
{
    private readonly List<int> _owners = new();
    private int _steal;

    public readonly int cap;

    public VoiceSlots(int cap)
    {
        if (cap < 1) throw new ArgumentOutOfRangeException(nameof(cap));
        this.cap = cap;
    }

    public int count => _owners.Count;

    /// <summary>The slot for <paramref name="voiceId"/>; <paramref name="added"/> says a new copy is needed, <paramref name="stolen"/> that a playing one must be stopped first.</summary>
    public int Take(int voiceId, Func<int, bool> busy, out bool added, out bool stolen)
    {
        added = stolen = false;
        int pick = -1;
        for (int i = 0; i < _owners.Count; i++)
            if (!busy(i)) { pick = i; break; }
        if (pick < 0 && _owners.Count < cap)
        {
            _owners.Add(0);
            pick = _owners.Count - 1;
            added = true;
        }
        if (pick < 0)
        {
            pick = _steal;
            _steal = (_steal + 1) % _owners.Count;
            stolen = true;
        }
        _owners[pick] = voiceId;
        return pick;
    }

    public bool Owns(int slot, int voiceId) => slot >= 0 && slot < _owners.Count && _owners[slot] == voiceId;
}
