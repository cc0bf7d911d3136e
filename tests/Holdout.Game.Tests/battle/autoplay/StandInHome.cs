using Holdout.Engine;

namespace Holdout.Game.Tests.Battle.Autoplay;

/// <summary>The home's hit points for battles built before the real home defence: the HUD bar and text, game over at zero.</summary>
public sealed class StandInHome : MonoBehaviour
{
    public float total = 100f;
    public float current = 100f;
    TheEventManager.ZombieAttack _hit = null!;

    protected override void Awake() => _hit = Hit;
    protected override void OnEnable() => TheEventManager.OnZombieAttack += _hit;
    protected override void OnDisable() => TheEventManager.OnZombieAttack -= _hit;
    protected override void Start() => Show();

    void Hit(float _damage)
    {
        current = Math.Max(0f, current - _damage);
        Show();
        if (current <= 0f) BattleHooks.SetStatus(MainCode_Gameplay.GAME_STATUS.gameover);
    }

    void Show() => MainCode_Gameplay.Instance?.ShowHpBar(current / total, (int)current + "/" + (int)total);
}
