/*
 * Pins the numbering and spelling of the game's enumerations by reading them through EnumText, the
 * table that maps values to names and back. The two theories get their enum type at run time, so
 * they reach the table by reflection through Text; the other tests name the type directly. Sizes
 * gives the count and last name of a type, and Members gives single values to check in both
 * directions. A change to an enumeration therefore has to be matched in its Sizes row and in the
 * Members rows of the members it moves.
 */
using System.Reflection;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Foundation;

public class EnumerationTests
{
    // Size and last member of every enumeration: catches a dropped, added or moved member.
    public static TheoryData<Type, int, string> Sizes => new()
    {
        { typeof(PLATFROM), 4, "info_default" },
        { typeof(DIFFICUFT), 3, "nightmare" },
        { typeof(SOLDIER_STATUS), 3, "walk" },
        { typeof(ZOMBIE), 14, "boss_frog" },
        { typeof(ZOMBIE_STATUS), 3, "attack" },
        { typeof(KIND_OF_ITEM_FOR_ZOMBIE), 4, "shield" },
        { typeof(HAT_OF_ZOMBIE), 7, "Hat_Viking" },
        { typeof(WEAPON_OF_ZOMBIE), 5, "Weapon_Cole" },
        { typeof(SHIELD_OF_ZOMBIE), 3, "shield_steel" },
        { typeof(POOLING_OBJECT), 21, "bullet_bezier_of_zombie" },
        { typeof(WEAPON), 10, "stun_gun" },
        { typeof(ITEM_LEVEL), 7, "level_7" },
        { typeof(KIND_OF_IAP), 7, "watch_ad_to_free_gem" },
        { typeof(DEFENSE), 3, "thorn" },
        { typeof(SUPPORT), 4, "big_bomb" },
        { typeof(KIND_OF_UPGRADE), 20, "zombie_damage20" },
        { typeof(REWARD), 57, "survival_gem" },
        { typeof(TheUiManager.POP_UP), 15, "rewardItem" },
        { typeof(TheUiManager.SCENE), 5, "Upgrade" },
        { typeof(TheSoundManager.SOUND), 45, "sfx_zombie_die3" },
        { typeof(MainCode_Gameplay.GAME_STATUS), 6, "resume" },
        { typeof(MainCode_Gameplay.INPUT_TYPE), 2, "using_support" },
        { typeof(TheTutorialManager.TUTORIAL), 6, "equip_fn90" },
        { typeof(TheAdsManager.REWARED_VIDEO), 7, "x2Gem" },
        { typeof(TheDataManager.MODE), 2, "Debug" },
        { typeof(Note.NOTE), 5, "save_kept_aside" },
        { typeof(Rate.TYLE), 3, "HowAboutARating" },
        { typeof(Loading.FADE), 2, "face_out" },
        { typeof(EffectCamera.LEVEL), 6, "level_6" },
        { typeof(Board.TYPE), 1, "gem" },
        { typeof(ZombieBoss.Status), 3, "attack" },
        { typeof(TYPE), 2, "Active" },
        { typeof(MainCode_Weapon.PANEL), 3, "exploisives" },
    };

    /// <summary>
    /// Appending a member changes both the count and the last name, while inserting one in the
    /// middle changes just the count. Swapping two middle members changes neither, so that is
    /// caught here in no case and by Members where one of them has a row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_enumeration_counts_from_zero_without_gaps(Type type, int count, string last)
    {
        // Checked before the table is touched, so a changed underlying type shows as a plain
        // mismatch and not as an error from building the table.
        Assert.Equal(typeof(int), Enum.GetUnderlyingType(type));
        // The name table refuses gaps and non-int types when it is built.
        var names = (IReadOnlyList<string>)Text(type).GetProperty("Names")!.GetValue(null)!;
        // The count is compared first, which keeps the index below in range. Names is ordered by
        // value, so DIFFICUFT with 3 members must have "nightmare" at index 2.
        Assert.Equal(count, names.Count);
        Assert.Equal(last, names[count - 1]);
        Assert.Equal(0, Convert.ToInt32(Activator.CreateInstance(type)));
    }

    // Values and names that saved files, scene loading, sound loading and peers rely on.
    public static TheoryData<Enum, int, string> Members => new()
    {
        { DIFFICUFT.easy, 0, "easy" },
        { DIFFICUFT.nightmare, 2, "nightmare" },
        { WEAPON.colt_python, 0, "colt_python" },
        { WEAPON.fn_p90, 3, "fn_p90" },
        { WEAPON.m134, 6, "m134" },
        { ITEM_LEVEL.level_3, 2, "level_3" },
        { DEFENSE.metal, 1, "metal" },
        { SUPPORT.big_bomb, 3, "big_bomb" },
        { KIND_OF_UPGRADE.posion_damage50, 2, "posion_damage50" },
        { KIND_OF_UPGRADE.poision_time25, 4, "poision_time25" },
        { KIND_OF_UPGRADE.weapon_damage_10, 9, "weapon_damage_10" },
        { KIND_OF_UPGRADE.zombie_airforce_speed20, 18, "zombie_airforce_speed20" },
        { ZOMBIE.spdier_blue, 7, "spdier_blue" },
        { ZOMBIE.boss_mug, 11, "boss_mug" },
        { POOLING_OBJECT.exploison_bullet, 1, "exploison_bullet" },
        { POOLING_OBJECT.text_blood, 18, "text_blood" },
        { REWARD.unlock_gun_shotgun, 5, "unlock_gun_shotgun" },
        { REWARD.unlock_defense_thorn, 16, "unlock_defense_thorn" },
        { REWARD.victory_gem_nightmate, 19, "victory_gem_nightmate" },
        { REWARD.check_in_d1_gem, 20, "check_in_d1_gem" },
        { REWARD.check_in_d16_poison, 35, "check_in_d16_poison" },
        { TheUiManager.SCENE.LevelSelection, 3, "LevelSelection" },
        { TheUiManager.POP_UP.loading, 9, "loading" },
        { TheSoundManager.SOUND.ui_cannot, 8, "ui_cannot" },
        { TheSoundManager.SOUND.sfx_zombie_ruoi_shot, 31, "sfx_zombie_ruoi_shot" },
        { Note.NOTE.no_enought_star, 2, "no_enought_star" },
        { MainCode_Gameplay.GAME_STATUS.playing, 1, "playing" },
        { TheAdsManager.REWARED_VIDEO.Null, 0, "Null" },
        { KIND_OF_ITEM_FOR_ZOMBIE.not, 0, "not" },
    };

    [Theory]
    [MemberData(nameof(Members))]
    public void Member_has_its_value_and_name_both_ways(Enum member, int value, string name)
    {
        Type text = Text(member.GetType());
        Assert.Equal(value, Convert.ToInt32(member));
        Assert.Equal(name, text.GetMethod("Name")!.Invoke(null, [member]));

        // Reflection writes an out parameter back into the argument array, so args[1] starts as
        // null and holds the parsed member after the call.
        object?[] args = [name, null];
        Assert.True((bool)text.GetMethod("TryParse")!.Invoke(null, args)!);
        // Both sides are boxed enums, so the type has to match as well as the number.
        Assert.Equal(member, args[1]);
    }

    /// <summary>
    /// Parsing is stricter than Enum.TryParse, which accepts surrounding spaces, numbers such as
    /// "2" and comma lists such as "easy,normal". Here those fail, as do a different case, an empty
    /// string and null.
    /// </summary>
    [Theory]
    [InlineData("Nightmare")]
    [InlineData("NIGHTMARE")]
    [InlineData(" nightmare")]
    [InlineData("nightmare ")]
    [InlineData("2")]
    [InlineData("easy,normal")]
    [InlineData("")]
    [InlineData(null)]
    public void Only_the_exact_name_parses(string? text)
    {
        Assert.False(EnumText<DIFFICUFT>.TryParse(text, out DIFFICUFT value));
        // A failed parse leaves the default, number 0, which is also the valid member easy. A
        // caller must look at the returned bool to tell the two apart.
        Assert.Equal(DIFFICUFT.easy, value);
    }

    /// <summary>
    /// One value lies above the defined range and one below it, so the lookup has to handle both
    /// ends without throwing.
    /// </summary>
    [Fact]
    public void Undefined_value_gives_its_number()
    {
        Assert.Equal("99", EnumText<WEAPON>.Name((WEAPON)99));
        Assert.Equal("-1", EnumText<WEAPON>.Name((WEAPON)(-1)));
    }

    /// <summary>
    /// The array is indexed by the enum's number, so paths[31] belongs to sfx_zombie_ruoi_shot. Its
    /// length, 45, has to move together with the SOUND row in Sizes.
    /// </summary>
    [Fact]
    public void Sound_paths_are_prefixed_member_names_by_value()
    {
        string[] paths = EnumText<TheSoundManager.SOUND>.WithPrefix("Sounds/");
        Assert.Equal(45, paths.Length);
        Assert.Equal("Sounds/sfx_zombie_ruoi_shot", paths[(int)TheSoundManager.SOUND.sfx_zombie_ruoi_shot]);
        Assert.Equal("Sounds/ui_click_next", paths[0]);
    }

    [Fact]
    public void Name_lookup_does_not_allocate()
    {
        EnumText<TheSoundManager.SOUND>.Name(TheSoundManager.SOUND.ui_click_next); // warm the table
        // The counter covers the current thread alone, so work on other threads does not disturb
        // the difference.
        long before = GC.GetAllocatedBytesForCurrentThread();
        int total = 0;
        // i % 45 stays within the defined sounds: 1000 calls make 22 full rounds and 10 more. A
        // larger divisor would bring in undefined values, which take the number path.
        for (int i = 0; i < 1000; i++)
            total += EnumText<TheSoundManager.SOUND>.Name((TheSoundManager.SOUND)(i % 45)).Length;
        long after = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(0, after - before);
        Assert.True(total > 0);
    }

    /// <summary>
    /// Closes the generic table over a runtime type, so WEAPON gives EnumText&lt;WEAPON&gt;.
    /// Callers then find Names, Name and TryParse by string, so renaming one still compiles and
    /// fails when the test runs.
    /// </summary>
    static Type Text(Type enumType) => typeof(EnumText<>).MakeGenericType(enumType);
}
