namespace Holdout.Game.Battle;

/// <summary>What the battle scene builder made, for later battle parts to hang their objects on.</summary>
public sealed class BattleSceneParts
{
    public Canvas canvas = null!;
    public MainCode_Gameplay controller = null!;
    public Camera camera = null!;
    public GameObject battle = null!;
    public RectTransform weaponBar = null!;
    public RectTransform supportBar = null!;
}
