namespace Holdout.Game.Art;

/// <summary>
/// How drawn sprites are named. Every sprite is registered as "Sprites/&lt;Group&gt;/&lt;name&gt;";
/// names are lower_snake_case; animation frames end in _0, _1, ...; enumeration members keep
/// their member name as written (e.g. "Sprites/Zombies/ZOMBIE_1_head").
/// </summary>
public static class ArtNames
{
    public const string Root = "Sprites/";

    // Groups.
    public const string Battlefield = "Battlefield";
    public const string Effects = "Effects";
    public const string Digits = "Digits";
    public const string Zombies = "Zombies";
    public const string Soldier = "Soldier";
    public const string Weapons = "Weapons";
    public const string Gear = "Gear";
    public const string UI = "UI";
    public const string Icons = "Icons";

    public static string PathOf(string group, string name) => Root + group + "/" + name;

    public static string Frame(string name, int index) => name + "_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
