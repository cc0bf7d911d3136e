namespace Holdout.Game.Art.Cast.Doll;

/// <summary>
/// Where a hat, a melee weapon or a shield is worn. The slot's renderer sits on the slot's own
/// object, so showing or hiding that object is wearing or losing the piece.
/// </summary>
public sealed class GearSlot : MonoBehaviour
{
    public TheEnumManager.KIND_OF_ITEM_FOR_ZOMBIE eKind;
    public SpriteRenderer? sprRenderer;
    /// <summary>The piece last worn, kept after it falls so it can be put back.</summary>
    public Sprite? sprWorn;

    public bool isWorn => gameObject.activeSelf && sprRenderer != null && sprRenderer.sprite != null;

    /// <summary>Wears a piece; null takes it off.</summary>
    public void Wear(Sprite? piece)
    {
        sprWorn = piece;
        if (sprRenderer != null) sprRenderer.sprite = piece;
        gameObject.SetActive(piece != null);
    }

    /// <summary>
    /// Knocks the piece off and answers its sprite (null when nothing was worn); read the
    /// slot's position and rotation first to start a falling copy where it was.
    /// </summary>
    public Sprite? Detach()
    {
        if (!isWorn) return null;
        var s = sprRenderer!.sprite;
        gameObject.SetActive(false);
        return s;
    }

    /// <summary>Puts the last worn piece back on (a pooled zombie dressed again).</summary>
    public void Reattach()
    {
        if (sprWorn != null) Wear(sprWorn);
    }
}
