using Holdout.Engine;

namespace Holdout.Bench;

/// <summary>Moves and turns its sprite a little each frame, like a walker would.</summary>
public sealed class BenchSprite : MonoBehaviour
{
    public float phase;
    private Vector3 _home;

    protected override void Start() => _home = transform.position;

    protected override void Update()
    {
        float t = Time.time + phase;
        transform.position = new Vector3(_home.x + MathF.Sin(t) * 0.3f, _home.y, _home.z);
        transform.localEulerAngles = new Vector3(0, 0, MathF.Sin(t * 0.5f) * 20f);
    }
}
