namespace Holdout.Engine;

/// <summary>
/// Fades and gates a whole subtree: <see cref="alpha"/> multiplies every graphic below,
/// <see cref="interactable"/> false greys out the selectables below, and
/// <see cref="blocksRaycasts"/> false lets presses pass through the subtree.
/// </summary>
public sealed class CanvasGroup : MonoBehaviour
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;
    /// <summary>Ignore the groups above (alpha and gates start fresh here).</summary>
    public bool ignoreParentGroups;
}
