namespace Holdout.Game.Screens;

/// <summary>The equipped-defence slots; equipped defences add their hit points to the barricade.</summary>
public sealed class MainEquipedDefense
{
    public Sprite? sprEmpty;
    public List<SubDefense> LIST_BUTTON_DEFENSE_EQUITPED = new();

    /// <summary>The first empty slot takes the defence; with none free it stays equipped without a slot.</summary>
    public void AddEquipedDefense(DefenseData _defense)
    {
        if (GetSubWeapon(_defense) != null) return;
        for (int i = 0; i < LIST_BUTTON_DEFENSE_EQUITPED.Count; i++)
        {
            if (LIST_BUTTON_DEFENSE_EQUITPED[i]._data != null) continue;
            LIST_BUTTON_DEFENSE_EQUITPED[i].Init(_defense);
            return;
        }
    }

    public SubDefense? GetSubWeapon(DefenseData _defense)
    {
        for (int i = 0; i < LIST_BUTTON_DEFENSE_EQUITPED.Count; i++)
            if (ReferenceEquals(LIST_BUTTON_DEFENSE_EQUITPED[i]._data, _defense)) return LIST_BUTTON_DEFENSE_EQUITPED[i];
        return null;
    }
}
