/*
 * Builds the list rows of the arsenal, one for weapons and one for defences, as prefabs that each
 * hold a build method. Both builders start from Plate, which makes the clickable background, then
 * hang pictures, labels and an equip button on it. The row's track component is handed references
 * to those parts, so a part that is added or renamed here must also be assigned to its field.
 * Names and unlock texts start empty.
 */
using Holdout.Game.Content;

namespace Holdout.Game;

/// <summary>The row templates of the weapons and defences lists.</summary>
public static class ArsenalRowTemplates
{
    public static readonly Vector2 ROW = new(548f, 104f);

    public static readonly Prefab Weapon = new("WeaponRow", BuildWeapon);
    public static readonly Prefab Defense = new("DefenseRow", BuildDefense);

    /// <summary>
    /// Returns the object and its button together: builders add the track component to the object
    /// and use the button as parent for the row's parts.
    /// </summary>
    private static (GameObject go, Button plate) Plate(string name)
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        rt.sizeDelta = ROW;
        var img = go.AddComponent<Image>();
        img.sprite = UiLook.Sprite(UiSprites.RowPlate);
        // Slicing keeps the plate's borders at their own size while the middle stretches to 548 by
        // 104.
        img.type = Image.Type.Sliced;
        var b = go.AddComponent<Button>();
        b.targetGraphic = img;
        b.pressScale = 0.97f;
        return (go, b);
    }

    /// <summary>
    /// The label leaves through an out parameter, so callers can pass a track field directly; that
    /// field cannot become a property without changing this call.
    /// </summary>
    private static Button Equip(Component row, out Text label)
    {
        var b = UiFactory.Button("Equip", row, new Vector2(132f, 64f), "", default, UiLook.Sprite(UiSprites.Button("blue", "medium", "normal")));
        b.At(1f, 0.5f, -18f, 2f);
        label = UiLook.Label("Text", b, new Vector2(120f, 48f), "装备", 26, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, 3f));
        return b;
    }

    private static GameObject BuildWeapon()
    {
        var (go, plate) = Plate("WeaponRow");
        var t = go.AddComponent<TrackWeapon>();
        t.buThis = plate;
        t.imaIcon = ArsenalKit.Picture("Icon", plate, new Vector2(156f, 78f), UiSprites.WeaponIconGray("colt_python")).At(0f, 0.5f, 22f, 0f);
        t.imaLock = ArsenalKit.Picture("Lock", plate, new Vector2(50f, 50f), UiSprites.Lock).At(0f, 0.5f, 150f, -18f);
        t.txtName = UiLook.Label("Name", plate, new Vector2(200f, 40f), "", 28, UiLook.TextLight, TextAnchor.MiddleLeft).At(0f, 0.5f, 200f, 14f);
        t.txtUnlockInfo = UiLook.Label("UnlockInfo", plate, new Vector2(200f, 30f), "", 22, UiLook.TextGold, TextAnchor.MiddleLeft).At(0f, 0.5f, 200f, -22f);
        t.buEquip = Equip(plate, out t.txtEquip);
        // Despite the field's name this is the blue sprite, the same one Equip gives the button at
        // the start; the equipped state gets the green one.
        t.sprButtonGray = UiLook.Sprite(UiSprites.Button("blue", "medium", "normal"));
        t.sprButtonEquiped = UiLook.Sprite(UiSprites.Button("green", "medium", "normal"));
        return go;
    }

    private static GameObject BuildDefense()
    {
        var (go, plate) = Plate("DefenseRow");
        var t = go.AddComponent<TrackDefense>();
        t.buThis = plate;
        t.imaIcon = ArsenalKit.Picture("Icon", plate, new Vector2(96f, 86f), UiSprites.DefenseIcon("home")).At(0f, 0.5f, 46f, 0f);
        t.imaLock = ArsenalKit.Picture("Lock", plate, new Vector2(50f, 50f), UiSprites.Lock).At(0f, 0.5f, 120f, -18f);
        t.txtName = UiLook.Label("Name", plate, new Vector2(220f, 40f), "", 28, UiLook.TextLight, TextAnchor.MiddleLeft).At(0f, 0.5f, 190f, 14f);
        t.txtUnlockInfo = UiLook.Label("UnlockInfo", plate, new Vector2(220f, 30f), "", 22, UiLook.TextGold, TextAnchor.MiddleLeft).At(0f, 0.5f, 190f, -22f);
        t.buEquip = Equip(plate, out t.txtEquip);
        t.sprButtonGray = UiLook.Sprite(UiSprites.Button("blue", "medium", "normal"));
        t.sprButtonEquiped = UiLook.Sprite(UiSprites.Button("green", "medium", "normal"));
        return go;
    }
}
