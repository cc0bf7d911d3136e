namespace Holdout.Game.Battle.Zombies;

/// <summary>The pooled falling piece of gear; its fall and fade are its own animation.</summary>
public class RemoveItem : MonoBehaviour
{
    public SpriteRenderer? sprItems;

    public void SetItem(Sprite _sprite)
    {
        if (sprItems == null) sprItems = GetComponentInChildren<SpriteRenderer>(true);
        if (sprItems != null) sprItems.sprite = _sprite;
    }
}
