namespace Holdout.Game.Battle.Effects;

/// <summary>Ends a short-lived effect after its life: destroys it, or hides it so its pool can hand it out again.</summary>
public class TimeLife : MonoBehaviour
{
    public TYPE eType = TYPE.Active;
    public float fTimeLife = 1f;
    public float fCountTime;
    public GameObject _gameobject = null!;

    protected override void Awake() => _gameobject = gameObject;

    // Re-armed on every showing, so a reused effect lives its full time again.
    protected override void OnEnable() => fCountTime = fTimeLife;

    protected override void Update()
    {
        fCountTime -= Time.deltaTime;
        if (fCountTime > 0f) return;
        fCountTime = fTimeLife;
        if (eType == TYPE.Destroy) Destroy(_gameobject);
        else _gameobject.SetActive(false);
    }
}
