namespace Holdout.Game.Battle;

/// <summary>What the battlefield step of the battle scene made, for the parts built after it to hang their objects on.</summary>
public sealed class BattleSceneParts
{
    public Canvas canvas = null!;
    public MainCode_Gameplay controller = null!;
    public Camera camera = null!;
    public GameObject battle = null!;
    public TheObjectPoolingManager pool = null!;
    /// <summary>The battlefield's still pictures (backgrounds, the home, its barricades), drawn as one.</summary>
    public BakedLayer field = null!;
    public RectTransform weaponBar = null!;
    public RectTransform supportBar = null!;
}
