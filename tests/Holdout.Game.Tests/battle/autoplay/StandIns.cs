using Holdout.Engine;

namespace Holdout.Game.Tests.Battle.Autoplay;

/// <summary>Puts the stand-in gun and home into every battle scene built while installed.</summary>
sealed class StandIns : IDisposable
{
    public static bool RealWeaponsExist => typeof(GameBoot).Assembly.GetType("Holdout.Game.Battle.Player.HandOfWeapon") != null;

    readonly Action<BattleSceneParts> _add = parts =>
    {
        var go = new GameObject("StandIns");
        go.AddComponent<StandInGun>();
        go.AddComponent<StandInHome>();
    };

    public StandIns() => GameplayScene.Extensions.Add(_add);

    public void Dispose() => GameplayScene.Extensions.Remove(_add);
}
