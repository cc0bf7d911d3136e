namespace Holdout.Game.Services;

/// <summary>Kept for a store integration; buying goes through the host bridge (code "5").</summary>
public class InAppPurchaseManager : MonoBehaviour
{
    public static InAppPurchaseManager? Instance;

    protected override void Start() => Instance = this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
