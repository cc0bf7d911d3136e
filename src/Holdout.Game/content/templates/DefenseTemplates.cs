/*
 * Builds the pictures of the home and its defences as prefabs made from factory lambdas. The metal
 * and thorn barricades are registered under resource paths, so RegisterAll has to run before one
 * is loaded by its path; the palisade and the fire stages are taken straight from Home and Fire.
 * Picture and FireStage build the same shape: an empty root with one child that carries the
 * renderer and the field position.
 */
using Holdout.Game.Content;

namespace Holdout.Game;

/// <summary>
/// The home's pictures: the palisade itself (always there), the metal and thorn barricades
/// "Prefabs/Defenses/(kind)" that the defence definitions name, and the three fire stages.
/// Each template's root sits at the origin with the picture at its place on the field.
/// </summary>
public static class DefenseTemplates
{
    public const string PATH = "Prefabs/Defenses/";
    /// <summary>
    /// The rising orders layer the pictures: the barricades cover the palisade, and the fire covers
    /// them all.
    /// </summary>
    public const int ORDER_HOME = 2;
    public const int ORDER_METAL = 3;
    public const int ORDER_THORN = 4;
    public const int ORDER_FIRE = 5;

    public static void RegisterAll()
    {
        Resources.Register(PATH + "metal", new Prefab("metal", () => Picture("metal", BattlefieldArt.Metal, BattlefieldLayout.Metal, ORDER_METAL, 0x6C7A89, 104, 700)));
        Resources.Register(PATH + "thorn", new Prefab("thorn", () => Picture("thorn", BattlefieldArt.Thorn, BattlefieldLayout.Thorn, ORDER_THORN, 0x5E4A32, 128, 700)));
    }

    public static readonly Prefab Home = new("Home", () => Picture("Home", BattlefieldArt.Home, BattlefieldLayout.Home, ORDER_HOME, 0x7A5230, 240, 720));

    public static Prefab Fire(int _stage) => new("FireOfHome_level" + _stage, () => FireStage(_stage));

    static GameObject Picture(string _name, string _art, Vector2 _at, int _order, uint _fallback, int _w, int _h)
    {
        var root = new GameObject(_name);
        var pic = new GameObject("Picture");
        pic.transform.SetParent(root.transform, false);
        pic.transform.localPosition = new Vector3(_at.x, _at.y, 0f);
        var sr = pic.AddComponent<SpriteRenderer>();
        // Missing art gives a plain block with a centred pivot, so the field position still fits.
        // At 64 pixels a unit the 104 by 700 metal block is about 1.6 by 10.9 units.
        sr.sprite = Resources.Load<Sprite>(ArtNames.PathOf(ArtNames.Battlefield, _art)) ?? PlaceholderArt.Block(_fallback, _w, _h, 0.5f, 0.5f);
        sr.sortingOrder = _order;
        return root;
    }

    static GameObject FireStage(int _stage)
    {
        var root = new GameObject("FireOfHome_level" + _stage);
        var pic = new GameObject("Fire");
        pic.transform.SetParent(root.transform, false);
        // Stages count from 1, so stage 1 reads entry 0. A stage of 0 fails here, when the
        // template is built, not when Fire is called.
        Vector2 at = BattlefieldLayout.HomeFire[_stage - 1];
        pic.transform.localPosition = new Vector3(at.x, at.y, 0f);
        var sr = pic.AddComponent<SpriteRenderer>();
        sr.sortingOrder = ORDER_FIRE;
        var book = pic.AddComponent<SpriteFlipbook>();
        book.frames = new Sprite?[BattlefieldLayout.FireFrames];
        for (int f = 0; f < book.frames.Length; f++)
            book.frames[f] = Resources.Load<Sprite>(ArtNames.PathOf(ArtNames.Battlefield, BattlefieldArt.HomeFire(_stage, f)));
        // The layout gives seconds per frame and the flipbook takes the inverse: 0.125 seconds
        // would give 8 frames a second.
        book.framesPerSecond = 1f / BattlefieldLayout.FireFrameSeconds;
        book.loop = true;
        book.randomStart = true;
        book.target = sr;
        return root;
    }
}
