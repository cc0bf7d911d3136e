using Holdout.Engine;

namespace Holdout.Desktop.Demo;

/// <summary>Bobs and spins its object so the demo shows the loop is alive.</summary>
public sealed class DemoMotion : MonoBehaviour
{
    public float spin = 90f;
    public float bob = 0.4f;
    public float speed = 2f;
    public float phase;
    private Vector3 _home;

    protected override void Start() => _home = transform.position;

    protected override void Update()
    {
        float t = Time.time * speed + phase;
        transform.position = new Vector3(_home.x, _home.y + MathF.Sin(t) * bob, _home.z);
        transform.localEulerAngles = new Vector3(0, 0, transform.localEulerAngles.z + spin * Time.deltaTime);
    }
}
