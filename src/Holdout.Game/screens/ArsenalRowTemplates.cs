/*
 * Supplies the Prefab templates from which weapon and defence rows are made. Each Prefab pairs a
 * name with a build method, which makes the clickable plate, adds the row's script and passes both
 * to Fill. Fill creates the child widgets and stores them in the script's fields, so the two kinds
 * of row differ only in script, icon and horizontal measures.
 */
namespace Holdout.Game.Screens;

/// <summary>The row templates of the weapons and defences lists.</summary>
public static class ArsenalRowTemplates
{
    /// <summary>
    /// A list 564 wide less 8 of padding on either side leaves 548. Static fields initialise in
    /// textual order, so keep this above the templates, whose builders read it.
    /// </summary>
    public static readonly Vector2 ROW = new(548f, 104f);

    public static readonly Prefab Weapon = new("WeaponRow", BuildWeapon);
    public static readonly Prefab Defense = new("DefenseRow", BuildDefense);

    private static (GameObject go, Button plate) Plate(string name)
    {
        var go = new GameObject(name);
        var rt = go.AddComponent<RectTransform>();
        rt.sizeDelta = ROW;
        // The image has to exist before the button, which takes it as the graphic it tints.
        var img = go.AddComponent<Image>();
        img.sprite = UiLook.Sprite(UiSprites.RowPlate);
        img.type = Image.Type.Sliced;
        var b = go.AddComponent<Button>();
        b.targetGraphic = img;
        b.pressScale = 0.97f;
        return (go, b);
    }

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
        // The icon spans 22 to 178, so a lock starting at 150 covers its lower right corner, and
        // the text begins clear of both at 200.
        Fill(go.AddComponent<TrackWeapon>(), plate, UiSprites.WeaponIconGray("colt_python"), new Vector2(156f, 78f), 22f, 150f, 200f, 200f);
        return go;
    }

    private static GameObject BuildDefense()
    {
        var (go, plate) = Plate("DefenseRow");
        Fill(go.AddComponent<TrackDefense>(), plate, UiSprites.DefenseIcon("home"), new Vector2(96f, 86f), 46f, 120f, 190f, 220f);
        return go;
    }

    // icon at the left, the lock over its corner, name and unlock note beside it, the equip button at the right
    private static void Fill(TrackRow t, Button plate, string icon, Vector2 iconSize, float iconX, float lockX, float textX, float textWidth)
    {
        t.buThis = plate;
        t.imaIcon = ArsenalKit.Picture("Icon", plate, iconSize, icon).At(0f, 0.5f, iconX, 0f);
        t.imaLock = ArsenalKit.Picture("Lock", plate, new Vector2(50f, 50f), UiSprites.Lock).At(0f, 0.5f, lockX, -18f);
        t.txtName = UiLook.Label("Name", plate, new Vector2(textWidth, 40f), "", 28, UiLook.TextLight, TextAnchor.MiddleLeft).At(0f, 0.5f, textX, 14f);
        t.txtUnlockInfo = UiLook.Label("UnlockInfo", plate, new Vector2(textWidth, 30f), "", 22, UiLook.TextGold, TextAnchor.MiddleLeft).At(0f, 0.5f, textX, -22f);
        // The out argument writes the label straight into the row's field.
        t.buEquip = Equip(plate, out t.txtEquip);
        // Despite its name this is the blue face, the same one Equip starts with; the green one
        // marks an equipped item.
        t.sprButtonGray = UiLook.Sprite(UiSprites.Button("blue", "medium", "normal"));
        t.sprButtonEquiped = UiLook.Sprite(UiSprites.Button("green", "medium", "normal"));
    }
}
