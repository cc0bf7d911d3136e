namespace Holdout.Game.Popups;

/// <summary>Turns a prize's ray slowly in real time, so it moves while popups pause the game.</summary>
public class RayTurn : MonoBehaviour
{
    public float fDegreesPerSecond = -18f;
    private float _angle;

    protected override void Update()
    {
        _angle += fDegreesPerSecond * Time.unscaledDeltaTime;
        if (_angle > 360f || _angle < -360f) _angle %= 360f;
        transform.localEulerAngles = new Vector3(0f, 0f, _angle);
    }
}
