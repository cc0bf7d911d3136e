/*
 * Builds the resource path of each UI sprite, so that the recipes that paint the pictures and the
 * code that loads them agree on one spelling. Single sprites are constants, while families such as
 * weapons, buttons and star strips get their path from a helper that joins the prefix, a family
 * name and a key. The enum overloads convert the member to its name and hand over to the string
 * overloads. All() joins both kinds into one list, reading the constants by reflection and the
 * families by loops, and GrayPairs() supplies the icons that have a grey twin.
 */
namespace Holdout.Game.Art.Ui;

/// <summary>
/// Resource names of every UI sprite. Screens and popups look these up with
/// Resources.Load&lt;Sprite&gt;; the per-kind helpers take the enumeration member name
/// (for example "fn_p90") so they match the names stored in the save file.
/// </summary>
public static class UiSprites
{
    /// <summary>
    /// Joined into each name at compile time. As with any C# constant, assemblies that use these
    /// names hold their own copy of the value and need a rebuild after a change.
    /// </summary>
    public const string Prefix = "Sprites/UI/";

    // Panels (nine-slice: borders are set on the sprites).
    public const string BoardWood = Prefix + "board_wood";
    public const string BoardWoodDark = Prefix + "board_wood_dark";
    public const string PlateMetal = Prefix + "plate_metal";
    public const string PlateMetalDark = Prefix + "plate_metal_dark";
    public const string PanelInset = Prefix + "panel_inset";
    public const string RowPlate = Prefix + "row_plate";
    public const string RowPlateSelected = Prefix + "row_plate_selected";
    public const string ItemSlot = Prefix + "item_slot";
    public const string PopupFrame = Prefix + "popup_frame";
    public const string PopupFrameSmall = Prefix + "popup_frame_small";
    public const string PopupRibbon = Prefix + "popup_ribbon";
    public const string Tab = Prefix + "tab";
    public const string White = Prefix + "white";
    public const string Ray = Prefix + "ray";
    public const string Marker = Prefix + "marker";
    public const string SelectRing = Prefix + "select_ring";

    // Symbols.
    public const string Gem = Prefix + "gem";
    public const string GemPile = Prefix + "gem_pile";
    /// <summary>
    /// Shares its drawing with shop packs 5 and 6 through UiSymbolRecipes.DrawChest, so a change to
    /// the chest shows up in those pictures too.
    /// </summary>
    public const string GemChest = Prefix + "gem_chest";
    public const string Star = Prefix + "star";
    /// <summary>
    /// Painted by the same UiSymbols.Star call as the lit star, at the same size and position, so
    /// the two can be swapped in place.
    /// </summary>
    public const string StarEmpty = Prefix + "star_empty";
    public const string Lock = Prefix + "lock";
    public const string Gift = Prefix + "gift";

    // Small icons drawn on round buttons.
    public const string IconClose = Prefix + "icon_close";
    public const string IconBack = Prefix + "icon_back";
    public const string IconNext = Prefix + "icon_next";
    public const string IconPrev = Prefix + "icon_prev";
    public const string IconPlay = Prefix + "icon_play";
    public const string IconPause = Prefix + "icon_pause";
    public const string IconReload = Prefix + "icon_reload";
    public const string IconSpeed = Prefix + "icon_speed";
    public const string IconSettings = Prefix + "icon_settings";
    public const string IconMusic = Prefix + "icon_music";
    public const string IconSound = Prefix + "icon_sound";
    public const string IconShop = Prefix + "icon_shop";
    public const string IconVideo = Prefix + "icon_video";
    public const string IconUpgrade = Prefix + "icon_upgrade";
    public const string IconMail = Prefix + "icon_mail";
    public const string IconHome = Prefix + "icon_home";
    public const string IconReplay = Prefix + "icon_replay";
    public const string IconCheck = Prefix + "icon_check";
    public const string IconPlus = Prefix + "icon_plus";
    public const string IconInfo = Prefix + "icon_info";
    public const string IconLike = Prefix + "icon_like";
    public const string IconMore = Prefix + "icon_more";
    public const string IconMap = Prefix + "icon_map";
    public const string IconStats = Prefix + "icon_stats";

    // Bars and slider parts. Fills are plain bars meant to sit inset in their track:
    // bar_bg's groove is 7 px in from each edge, slider_bg's 6 px.
    public const string BarBackground = Prefix + "bar_bg";
    public const string BarFillGreen = Prefix + "bar_fill_green";
    public const string BarFillRed = Prefix + "bar_fill_red";
    public const string BarFillYellow = Prefix + "bar_fill_yellow";
    public const string BarFillBlue = Prefix + "bar_fill_blue";
    public const string SliderBackground = Prefix + "slider_bg";
    public const string SliderFill = Prefix + "slider_fill";
    public const string SliderHandle = Prefix + "slider_handle";

    // Battle HUD. Fill slots at the frames' own size: hud_hp_frame (400 x 64) x 80..386,
    // y 19..41; hud_boss_frame (520 x 72) x 96..504, y 24..50; hud_wave_bg (360 x 40)
    // x 9..331, y 9..31.
    public const string HudHpFrame = Prefix + "hud_hp_frame";
    /// <summary>
    /// At the frame's own size the slot is 386 - 80 = 306 wide and 41 - 19 = 22 high. By the same
    /// sums the boss slot is 408 x 26 and the wave slot 322 x 22. If a frame is shown at another
    /// size, the slot's offset and size have to scale with it.
    /// </summary>
    public const string HudHpFill = Prefix + "hud_hp_fill";
    public const string HudWaveBackground = Prefix + "hud_wave_bg";
    public const string HudWaveFill = Prefix + "hud_wave_fill";
    public const string HudWaveHandle = Prefix + "hud_wave_handle";
    public const string HudBossFrame = Prefix + "hud_boss_frame";
    public const string HudBossFill = Prefix + "hud_boss_fill";
    public const string HudMagazineFrame = Prefix + "hud_magazine_frame";
    public const string HudButtonPause = Prefix + "hud_button_pause";
    public const string HudButtonReload = Prefix + "hud_button_reload";
    public const string HudButtonSpeed = Prefix + "hud_button_speed";
    public const string HudButtonSupport = Prefix + "hud_button_support";
    public const string HudWeaponSlot = Prefix + "hud_weapon_slot";
    public const string HudWeaponSlotSelected = Prefix + "hud_weapon_slot_selected";

    // Level map.
    public const string LevelButtonLocked = Prefix + "level_button_locked";
    public const string LevelButtonCurrent = Prefix + "level_button_current";

    // Upgrade tree: the zombie branch's head and the link rod between badges.
    public const string BranchZombie = Prefix + "branch_zombie";
    public const string TreeLink = Prefix + "tree_link";

    // Check-in day tiles.
    public const string CheckInTileNormal = Prefix + "checkin_tile_normal";
    public const string CheckInTileToday = Prefix + "checkin_tile_today";
    public const string CheckInTileTaken = Prefix + "checkin_tile_taken";

    public const string Logo = Prefix + "logo";

    // Difficulty popup button faces.
    public const string DifficultyEasy = Prefix + "difficulty_easy";
    public const string DifficultyNormal = Prefix + "difficulty_normal";
    /// <summary>
    /// A locked face is a picture of its own, with grey colours and a padlock painted in. It is not
    /// a grey twin, so GrayPairs() does not list it.
    /// </summary>
    public const string DifficultyNormalLock = Prefix + "difficulty_normal_lock";
    public const string DifficultyNightmare = Prefix + "difficulty_nightmare";
    public const string DifficultyNightmareLock = Prefix + "difficulty_nightmare_lock";

    // Tutorial hints and small badges.
    public const string TutorialHand = Prefix + "tutorial_hand";
    public const string TutorialBubble = Prefix + "tutorial_bubble";
    public const string BadgeAlert = Prefix + "badge_alert";
    /// <summary>Top-bar counters: a dark pill with the gem (and a plus to open the shop) or the star.</summary>
    public const string CounterGem = Prefix + "counter_gem";
    public const string CounterStar = Prefix + "counter_star";
    public const string BadgeRemove = Prefix + "badge_remove";
    public const string BadgeEquipped = Prefix + "badge_equipped";
    public const string TagSale = Prefix + "tag_sale";
    public const string IconRepair = Prefix + "icon_repair";
    public const string IconMusicOff = Prefix + "icon_music_off";
    public const string IconSoundOff = Prefix + "icon_sound_off";

    // Member names in enumeration order: they are also the names the save file uses.
    public static readonly string[] Weapons = Enum.GetNames<TheEnumManager.WEAPON>();
    /// <summary>
    /// Enum.GetNames orders members by their numeric value, not by where they stand in the source.
    /// These arrays are filled once and shared: readonly protects the reference, not the elements,
    /// so callers must not write to them, or GrayPairs() and All() would return altered names.
    /// Renaming a member changes its sprite path as well as its saved name.
    /// </summary>
    public static readonly string[] Defenses = Enum.GetNames<TheEnumManager.DEFENSE>();
    public static readonly string[] Supports = Enum.GetNames<TheEnumManager.SUPPORT>();
    public static readonly string[] Upgrades = Enum.GetNames<TheEnumManager.KIND_OF_UPGRADE>();

    /// <summary>
    /// These three arrays hold the exact words that Button() puts into a path. All() combines them
    /// into 4 x 3 x 3 = 36 names, so adding one colour adds nine sprites that need pictures.
    /// </summary>
    public static readonly string[] ButtonColors = { "green", "blue", "yellow", "red" };
    public static readonly string[] ButtonSizes = { "large", "medium", "small" };
    /// <summary>
    /// Round and close buttons use these states too, so a new state adds one name to each of those
    /// families as well.
    /// </summary>
    public static readonly string[] ButtonStates = { "normal", "pressed", "disabled" };

    /// <summary>
    /// Goes through the member's name, so both overloads give the same path. A value with no
    /// matching member turns into its digits, which yields a path that All() does not list.
    /// </summary>
    public static string WeaponIcon(TheEnumManager.WEAPON weapon) => WeaponIcon(weapon.ToString());
    public static string WeaponIconGray(TheEnumManager.WEAPON weapon) => WeaponIconGray(weapon.ToString());
    public static string Magazine(TheEnumManager.WEAPON weapon) => Magazine(weapon.ToString());
    public static string DefenseIcon(TheEnumManager.DEFENSE defense) => DefenseIcon(defense.ToString());
    public static string DefenseIconGray(TheEnumManager.DEFENSE defense) => DefenseIconGray(defense.ToString());
    public static string SupportIcon(TheEnumManager.SUPPORT support) => SupportIcon(support.ToString());
    public static string SupportIconGray(TheEnumManager.SUPPORT support) => SupportIconGray(support.ToString());
    public static string UpgradeIcon(TheEnumManager.KIND_OF_UPGRADE upgrade) => UpgradeIcon(upgrade.ToString());
    public static string UpgradeIconGray(TheEnumManager.KIND_OF_UPGRADE upgrade) => UpgradeIconGray(upgrade.ToString());

    /// <summary>
    /// The key is joined in unchecked: "fn_p90" gives "Sprites/UI/weapon_fn_p90". A misspelt key
    /// still returns a path, and a null key counts as empty text, so a mistake only shows when the
    /// sprite is looked up.
    /// </summary>
    public static string WeaponIcon(string weapon) => Prefix + "weapon_" + weapon;
    /// <summary>
    /// The grey name is the normal one plus "_gray". The defense, support and upgrade helpers
    /// follow the same pattern.
    /// </summary>
    public static string WeaponIconGray(string weapon) => Prefix + "weapon_" + weapon + "_gray";
    /// <summary>
    /// Shares its stem with the HudMagazineFrame constant, so a weapon member called "frame" would
    /// collide with that sprite.
    /// </summary>
    public static string Magazine(string weapon) => Prefix + "hud_magazine_" + weapon;
    public static string DefenseIcon(string defense) => Prefix + "defense_" + defense;
    public static string DefenseIconGray(string defense) => Prefix + "defense_" + defense + "_gray";
    public static string SupportIcon(string support) => Prefix + "support_" + support;
    public static string SupportIconGray(string support) => Prefix + "support_" + support + "_gray";
    public static string UpgradeIcon(string upgrade) => Prefix + "upgrade_" + upgrade;
    public static string UpgradeIconGray(string upgrade) => Prefix + "upgrade_" + upgrade + "_gray";
    /// <summary>
    /// The order of the parts matters: green, large, pressed gives
    /// "Sprites/UI/button_green_large_pressed". All three are plain strings, so swapped arguments
    /// compile and produce a name that does not exist.
    /// </summary>
    public static string Button(string color, string size, string state) => Prefix + "button_" + color + "_" + size + "_" + state;
    /// <summary>
    /// Round buttons come in one colour and size, so the state is the only part that varies.
    /// </summary>
    public static string RoundButton(string state) => Prefix + "button_round_" + state;
    public static string CloseButton(string state) => Prefix + "button_close_" + state;
    /// <summary>Three-star strip with n lit stars, n from 0 to 3.</summary>
    public static string Stars(int lit) => Prefix + "stars_" + lit;
    /// <summary>Level button face with n stars, n from 1 to 3.</summary>
    public static string LevelButtonStars(int stars) => Prefix + "level_button_star" + stars;
    /// <summary>Gem shop pack picture, pack 1 to 6 (pack_1 to pack_6), growing with the pack.</summary>
    public static string ShopPack(int pack) => Prefix + "shop_pack_" + pack;
    /// <summary>Item level picture, level index 0 to 6 (level_1 to level_7).</summary>
    public static string ItemLevel(int level) => Prefix + "item_level_" + (level + 1);

    /// <summary>The icons that have a grey twin, as (normal, grey) pairs.</summary>
    public static IEnumerable<(string normal, string gray)> GrayPairs()
    {
        // Both halves of a pair come from the same member name, so they cannot drift apart. The
        // pairs follow enum order within each kind, and a new enum member adds its pair with no
        // change here.
        foreach (var w in Weapons) yield return (WeaponIcon(w), WeaponIconGray(w));
        foreach (var d in Defenses) yield return (DefenseIcon(d), DefenseIconGray(d));
        foreach (var s in Supports) yield return (SupportIcon(s), SupportIconGray(s));
        foreach (var u in Upgrades) yield return (UpgradeIcon(u), UpgradeIconGray(u));
    }

    /// <summary>Every UI sprite name.</summary>
    public static IEnumerable<string> All()
    {
        // GetFields returns the public fields, and IsLiteral keeps the constants, which leaves out
        // the static arrays. Prefix is skipped because it is a folder path, not a sprite. A new
        // public string constant is therefore listed automatically and must name a real sprite,
        // while a new helper family needs its own loop below. Reflection does not promise a field
        // order, so callers should not rely on one.
        foreach (var f in typeof(UiSprites).GetFields())
            if (f.IsLiteral && f.FieldType == typeof(string) && f.Name != nameof(Prefix))
                yield return (string)f.GetRawConstantValue()!;
        // Flattens each pair into two names, the normal one first.
        foreach (var (n, g) in GrayPairs()) { yield return n; yield return g; }
        // Magazines have no grey twin, so GrayPairs() does not cover them and they need this loop.
        foreach (var w in Weapons) yield return Magazine(w);
        foreach (var c in ButtonColors)
            foreach (var s in ButtonSizes)
                foreach (var st in ButtonStates)
                    yield return Button(c, s, st);
        // Adds six names, a round and a close button for each of the three states.
        foreach (var st in ButtonStates) { yield return RoundButton(st); yield return CloseButton(st); }
        // The strip has a picture for zero stars, so this loop starts at 0 and gives four names.
        // The level button's star faces start at 1 and give three.
        for (int i = 0; i <= 3; i++) yield return Stars(i);
        for (int i = 1; i <= 3; i++) yield return LevelButtonStars(i);
        // Passes the index 0 to 6, and ItemLevel adds one, so the names end in 1 to 7.
        // UiSymbolRecipes loops over the same range; the two have to change together.
        for (int i = 0; i < 7; i++) yield return ItemLevel(i);
        // Must match the pack loop in UiPromptRecipes.All(), or a listed name would have no
        // recipe.
        for (int i = 1; i <= 6; i++) yield return ShopPack(i);
    }
}
