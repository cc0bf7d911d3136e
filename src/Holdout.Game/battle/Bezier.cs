namespace Holdout.Game.Battle;

/// <summary>Quadratic arc from one point to another through a control point raised above their middle.</summary>
public class Bezier
{
    public Vector2 vBezier;
    public Vector2 vTemp;
    public float _detal;

    public Vector2 GetBezier(Vector2 _from, Vector2 _to, float _high, float _time)
    {
        vTemp = (_from + _to) / 2f + new Vector2(0f, _high);
        _detal = 1f - _time;
        vBezier = _detal * _detal * _from + 2f * _detal * _time * vTemp + _time * _time * _to;
        return vBezier;
    }
}
