namespace Holdout.Game.Battle.Effects;

/// <summary>Turns a thrown thing about the viewing axis, in game time, so it tumbles in flight.</summary>
public class Spin : MonoBehaviour
{
    public float fDegreesPerSecond = 360f;
    float _angle;

    protected override void Update()
    {
        _angle += fDegreesPerSecond * Time.deltaTime;
        if (_angle > 360f || _angle < -360f) _angle %= 360f;
        transform.rotation = Quaternion.Euler(0f, 0f, _angle);
    }
}
