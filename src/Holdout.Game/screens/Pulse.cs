namespace Holdout.Game.Screens;

/// <summary>A gentle breathing scale that draws the eye to a button.</summary>
public class Pulse : MonoBehaviour
{
    public float amount = 0.05f;
    public float speed = 3f;
    private float _t;

    protected override void Update()
    {
        _t += Time.unscaledDeltaTime;
        float s = 1f + MathF.Sin(_t * speed) * amount;
        transform.localScale = new Vector3(s, s, 1f);
    }
}
