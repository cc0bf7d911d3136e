namespace Holdout.Game.Battle.Autoplay;

/// <summary>
/// The automatic player's choices from what it sees: whom to shoot, which weapon suits, and
/// when a throw into a crowd is worth a support.
/// </summary>
public sealed class AutoTactics
{
    public const int GRENADE = 0, FREEZE = 1, POISON = 2, BIG_BOMB = 3;
    const float CLUSTER = 1.0f;

    readonly AutoSight _sight;
    readonly AutoHud _hud;

    public AutoTactics(AutoSight _sight, AutoHud _hud)
    {
        this._sight = _sight;
        this._hud = _hud;
    }

    /// <summary>Index into the visible list of the zombie to shoot: the most dangerous, a bit more so in a bunch.</summary>
    public int MostDangerous()
    {
        int best = 0;
        float bestScore = float.NegativeInfinity;
        for (int i = 0; i < _sight.visibleCount; i++)
        {
            SeenZombie z = _sight.visible[i];
            float score = z.danger + 1.5f * (_sight.CountNear(z.centre, CLUSTER) - 1);
            if (score > bestScore) { bestScore = score; best = i; }
        }
        return best;
    }

    /// <summary>Something within this many units of the barricade.</summary>
    public bool Threatened(float _within) => _sight.CountNearLine(_within) > 0;

    /// <summary>
    /// The slot to hold: the last (strongest) one with shots left when a boss, a crowd or a zombie
    /// near the barricade is in sight, else the first (the endless gun) to keep the stock; never a dry one.
    /// </summary>
    public int ChooseWeapon(int _current)
    {
        int count = _hud.weaponCount;
        if (count == 0) return _current;
        bool pressing = _sight.BossVisible() || _sight.visibleCount >= 6 || _sight.CountNearLine(3f) > 0;
        if (pressing)
        {
            for (int s = count - 1; s >= 0; s--) if (_hud.WeaponUsable(s)) return s;
            return _current;
        }
        if (_hud.WeaponUsable(0)) return 0;
        if (_current < count && _hud.WeaponUsable(_current)) return _current;
        for (int s = 0; s < count; s++) if (_hud.WeaponUsable(s)) return s;
        return _current;
    }

    /// <summary>The first slot with shots left (a player who never changes weapon on purpose).</summary>
    public int FirstUsable(int _current)
    {
        for (int s = 0; s < _hud.weaponCount; s++) if (_hud.WeaponUsable(s)) return s;
        return _current;
    }

    /// <summary>Picks a support and the point to throw it at, or false when nothing is worth one.</summary>
    public bool ChooseThrow(float _homeLeft, float _lead, out int _slot, out Vector2 _at)
    {
        _slot = -1;
        _at = Vector2.zero;
        if (_hud.supportCount == 0 || _sight.visibleCount == 0) return false;

        int crowd = BestCrowd(1.5f, _lead, out Vector2 crowdAt);
        int atLine = _sight.CountNearLine(1.5f);

        if (_hud.SupportStock(BIG_BOMB) > 0 && ((_homeLeft < 0.35f && crowd >= 4) || BossNear(2f, _lead, out crowdAt)))
            return Pick(BIG_BOMB, crowdAt, out _slot, out _at);
        if (_hud.SupportStock(FREEZE) > 0 && atLine >= 4)
        {
            BestCrowd(2f, 0f, out Vector2 lineAt);
            return Pick(FREEZE, lineAt, out _slot, out _at);
        }
        if (_hud.SupportStock(GRENADE) > 0 && crowd >= 4) return Pick(GRENADE, crowdAt, out _slot, out _at);
        if (_hud.SupportStock(POISON) > 0 && crowd >= 5) return Pick(POISON, crowdAt, out _slot, out _at);
        return false;
    }

    static bool Pick(int _which, Vector2 _point, out int _slot, out Vector2 _at)
    {
        _slot = _which;
        _at = _point;
        if (_at.x < AutoPlayer.MIN_AIM_X) _at.x = AutoPlayer.MIN_AIM_X;
        return true;
    }

    /// <summary>The most zombies a throw landing on one of them (where it will be) would catch.</summary>
    int BestCrowd(float _radius, float _lead, out Vector2 _at)
    {
        int best = 0;
        _at = Vector2.zero;
        for (int i = 0; i < _sight.visibleCount; i++)
        {
            SeenZombie z = _sight.visible[i];
            Vector2 p = z.centre + z.velocity * _lead;
            int n = _sight.CountNear(p, _radius);
            if (n > best) { best = n; _at = p; }
        }
        return best;
    }

    bool BossNear(float _x, float _lead, out Vector2 _at)
    {
        _at = Vector2.zero;
        for (int i = 0; i < _sight.visibleCount; i++)
        {
            SeenZombie z = _sight.visible[i];
            if (!z.boss || z.centre.x > _x) continue;
            _at = z.centre + z.velocity * _lead;
            return true;
        }
        return false;
    }
}
