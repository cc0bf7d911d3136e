namespace Holdout.Game.Battle.Autoplay;

/// <summary>
/// What the automatic player can see: the zombies on screen (where they stand, how they move,
/// whether they fly or are a boss) and the numbers on the HUD. It learns of a zombie when it
/// walks on; it never reads hit points, timers or anything the screen does not show.
/// </summary>
public sealed class AutoSight
{
    public const float SCREEN_RIGHT = 9.5f;
    public const float LINE_X = -5f;

    readonly List<Zombie> _known = new(256);
    readonly List<Vector2> _lastSeen = new(256);
    public readonly SeenZombie[] visible = new SeenZombie[512];
    public int visibleCount;
    float _lastLook = -1f;

    public void Remember(Zombie _zombie)
    {
        for (int i = 0; i < _known.Count; i++)
            if (ReferenceEquals(_known[i], _zombie)) return;
        _known.Add(_zombie);
        _lastSeen.Add(new Vector2(float.NaN, float.NaN));
    }

    public void Clear()
    {
        _known.Clear();
        _lastSeen.Clear();
        visibleCount = 0;
    }

    /// <summary>Looks at the battlefield once this frame.</summary>
    public void Look(float _now)
    {
        float dt = _lastLook < 0f ? 0f : _now - _lastLook;
        _lastLook = _now;
        visibleCount = 0;
        for (int i = _known.Count - 1; i >= 0; i--)
        {
            Zombie z = _known[i];
            if (z == null || !z.ALIVE || !z.gameObject.activeInHierarchy)
            {
                // gone from the field: forget it (swap with the last, no shifting)
                int last = _known.Count - 1;
                _known[i] = _known[last];
                _lastSeen[i] = _lastSeen[last];
                _known.RemoveAt(last);
                _lastSeen.RemoveAt(last);
                continue;
            }
            Vector3 c3 = z.tranOfCenter.position;
            var c = new Vector2(c3.x, c3.y);
            Vector2 before = _lastSeen[i];
            _lastSeen[i] = c;
            if (c.x > SCREEN_RIGHT || visibleCount == visible.Length) continue;
            Vector2 v = dt > 0f && !float.IsNaN(before.x) ? (c - before) / dt : Vector2.zero;
            visible[visibleCount++] = new SeenZombie
            {
                zombie = z, centre = c, velocity = v, boss = z.DATA.bIsBoss, flying = z.DATA.bIsFlying,
                danger = Danger(c, v, z.DATA.bIsBoss, z.DATA.bIsFlying),
            };
        }
    }

    /// <summary>Closer to the barricade is worse; one hitting it is worst; bosses and shooters weigh more.</summary>
    public static float Danger(Vector2 _at, Vector2 _velocity, bool _boss, bool _flying)
    {
        float d = 15f - (_at.x - LINE_X);
        if (_at.x < LINE_X + 1.2f && _velocity.x > -0.05f) d += 8f; // standing at the line: hitting the home
        if (_flying) d += 5f;
        if (_boss) d = d * 1.5f + 6f;
        return d;
    }

    /// <summary>How many visible zombies stand within the radius of a point.</summary>
    public int CountNear(Vector2 _at, float _radius)
    {
        int n = 0;
        float r2 = _radius * _radius;
        for (int i = 0; i < visibleCount; i++)
            if ((visible[i].centre - _at).sqrMagnitude <= r2) n++;
        return n;
    }

    public int CountNearLine(float _within)
    {
        int n = 0;
        for (int i = 0; i < visibleCount; i++)
            if (visible[i].centre.x < LINE_X + _within) n++;
        return n;
    }

    public bool BossVisible()
    {
        for (int i = 0; i < visibleCount; i++) if (visible[i].boss) return true;
        return false;
    }

    // ---- HUD numbers ----

    /// <summary>The whole number a label starts with ("12", "12/40"); -1 when it shows none (an endless stock).</summary>
    public static int LeadingNumber(Text? _text)
    {
        if (_text == null) return -1;
        string s = _text.text;
        int n = -1;
        for (int i = 0; i < s.Length; i++)
        {
            char ch = s[i];
            if (ch >= '0' && ch <= '9') n = (n < 0 ? 0 : n * 10) + (ch - '0');
            else if (n >= 0) break;
        }
        return n;
    }

    /// <summary>The home's hit points as the HUD writes them, "current/total"; false when unreadable.</summary>
    public static bool HomeHp(Text? _text, out int _current, out int _total)
    {
        _current = _total = 0;
        if (_text == null) return false;
        string s = _text.text;
        int slash = s.IndexOf('/');
        if (slash <= 0) return false;
        bool any = false;
        for (int i = 0; i < slash; i++)
            if (s[i] >= '0' && s[i] <= '9') { _current = _current * 10 + (s[i] - '0'); any = true; }
        for (int i = slash + 1; i < s.Length; i++)
            if (s[i] >= '0' && s[i] <= '9') _total = _total * 10 + (s[i] - '0');
        return any && _total > 0;
    }
}
