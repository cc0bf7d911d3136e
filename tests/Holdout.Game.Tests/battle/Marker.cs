using Holdout.Engine;

namespace Holdout.Game.Tests.Battle;

/// <summary>Stand-in for the effects' own life time: goes back to its pool half a second after it shows.</summary>
sealed class Marker : MonoBehaviour
{
    public float life = 0.5f;
    float _left;

    protected override void OnEnable() => _left = life;

    protected override void Update()
    {
        _left -= Time.deltaTime;
        if (_left <= 0f) gameObject.SetActive(false);
    }
}
