namespace Holdout.Game.Data;

/// <summary>Log lines that are written often; each distinct text is built once.</summary>
public static class LogText
{
    [ProcessWide] static readonly Dictionary<int, string> DAMAGE = new();
    // the battle stops and starts the clock (0 and 1) at every popup; those two are made up front
    [ProcessWide] static readonly Dictionary<float, string> TIME_SCALE = new() { [0f] = "TIME SCALE: " + 0f, [1f] = "TIME SCALE: " + 1f };

    public static string TimeScale(float _scale)
    {
        if (!TIME_SCALE.TryGetValue(_scale, out string? text))
        {
            text = "TIME SCALE: " + _scale;
            TIME_SCALE[_scale] = text;
        }
        return text;
    }

    public static string Damage(int _damage)
    {
        if (!DAMAGE.TryGetValue(_damage, out string? text))
        {
            text = "DAMAGE: " + _damage;
            DAMAGE[_damage] = text;
        }
        return text;
    }
}
