namespace Holdout.Game.Data;

/// <summary>Log lines that are written often; each distinct text is built once.</summary>
public static class LogText
{
    [ProcessWide] static readonly Dictionary<int, string> DAMAGE = new();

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
