/*
 * Checks the UI sprites against two lists that must agree: the names in UiSprites and the recipes
 * in UiKit. xUnit builds one UiKitFixture for the class and passes it to each test's constructor,
 * so the atlas is built once. The tests look sprites up by path, or compare the four-byte pixels
 * that the fixture copies out of the atlas. They only read the shared library, so they can run in
 * whatever order.
 */
namespace Holdout.Game.Tests.Art.Ui;

public class UiKitTests : IClassFixture<UiKitFixture>
{
    private readonly UiKitFixture kit;

    public UiKitTests(UiKitFixture kit) => this.kit = kit;

    /// <summary>
    /// Repeated names are dropped so that each theory case is unique;
    /// Names_and_recipes_match_one_to_one is the test that fails on a repeat.
    /// </summary>
    public static IEnumerable<object[]> Names() => UiSprites.All().Distinct().Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_name_resolves_to_a_drawn_sprite_of_sane_size(string name)
    {
        var s = kit.library.Get(name);
        Assert.NotNull(s);
        Assert.InRange(s!.rect.width, 8, 800);
        Assert.InRange(s.rect.height, 8, 400);
        Assert.StartsWith("Sprites/UI/", name);
        // Something must be drawn: a blank sprite is a broken recipe.
        Assert.True(kit.Coverage(name) > 0.04f, $"{name} is nearly empty");
    }

    [Fact]
    public void Every_weapon_defence_support_and_upgrade_member_has_its_icons()
    {
        // Walking the enums means that a new member without its icons fails here.
        foreach (var w in Enum.GetValues<TheEnumManager.WEAPON>())
        {
            Assert.NotNull(kit.library.Get(UiSprites.WeaponIcon(w)));
            Assert.NotNull(kit.library.Get(UiSprites.WeaponIconGray(w)));
            Assert.NotNull(kit.library.Get(UiSprites.Magazine(w)));
        }
        foreach (var d in Enum.GetValues<TheEnumManager.DEFENSE>()) Assert.NotNull(kit.library.Get(UiSprites.DefenseIcon(d)));
        foreach (var s in Enum.GetValues<TheEnumManager.SUPPORT>()) Assert.NotNull(kit.library.Get(UiSprites.SupportIcon(s)));
        foreach (var u in Enum.GetValues<TheEnumManager.KIND_OF_UPGRADE>())
        {
            Assert.NotNull(kit.library.Get(UiSprites.UpgradeIcon(u)));
            Assert.NotNull(kit.library.Get(UiSprites.UpgradeIconGray(u)));
        }
        Assert.Equal("Sprites/UI/weapon_fn_p90", UiSprites.WeaponIcon(TheEnumManager.WEAPON.fn_p90));
    }

    [Fact]
    public void Names_and_recipes_match_one_to_one()
    {
        var names = UiSprites.All().ToList();
        // A repeated name makes the distinct count smaller than the full count.
        Assert.Equal(names.Count, names.Distinct().Count());
        var recipes = UiKit.Recipes().Select(r => r.name).OrderBy(n => n, StringComparer.Ordinal);
        // Both sides are sorted the same way, so declaration order does not matter, while a name
        // without a recipe, or a recipe without a name, breaks the equality.
        Assert.Equal(names.OrderBy(n => n, StringComparer.Ordinal), recipes);
    }

    public static IEnumerable<object[]> GrayPairs() => UiSprites.GrayPairs().Select(p => new object[] { p.normal, p.gray });

    [Theory]
    [MemberData(nameof(GrayPairs))]
    public void Grey_twins_are_grey_and_keep_the_shape(string normal, string gray)
    {
        var n = kit.Pixels(normal);
        var g = kit.Pixels(gray);
        Assert.True(UiGray.MeanSaturation(g) < 0.03f, $"{gray} still has colour");
        Assert.True(UiGray.MeanSaturation(n) > UiGray.MeanSaturation(g) + 0.05f, $"{normal} has no more colour than its grey twin");
        // Lengths are compared first because the loop below indexes both arrays with the same i.
        Assert.Equal(n.Length, g.Length);
        // Every fourth byte, starting at 3, is alpha. It must match exactly so that swapping in
        // the grey twin does not change the outline.
        for (int i = 3; i < n.Length; i += 4) Assert.Equal(n[i], g[i]);
    }

    [Theory]
    [InlineData("green")]
    [InlineData("blue")]
    [InlineData("yellow")]
    [InlineData("red")]
    public void Button_states_differ_and_disabled_is_grey(string color)
    {
        foreach (var size in UiSprites.ButtonSizes)
        {
            var normal = kit.Pixels(UiSprites.Button(color, size, "normal"));
            var pressed = kit.Pixels(UiSprites.Button(color, size, "pressed"));
            Assert.NotEqual(normal, pressed);
            Assert.True(UiGray.MeanSaturation(kit.Pixels(UiSprites.Button(color, size, "disabled"))) < 0.03f);
        }
    }

    [Fact]
    public void Nine_slice_borders_leave_a_stretchable_middle()
    {
        int withBorder = 0;
        foreach (var r in UiKit.Recipes())
        {
            var s = kit.library.Get(r.name)!;
            // The border has to arrive on the built sprite exactly as the recipe states it; the
            // fixture applies borders after the build.
            Assert.Equal(r.border, s.border);
            if (s.border.IsZero) continue;
            withBorder++;
            // The comparison is strict because borders of 20 and 20 on a sprite 40 wide would
            // leave no middle to stretch.
            Assert.True(s.border.left + s.border.right < s.rect.width, $"{r.name}: horizontal borders cover the whole width");
            Assert.True(s.border.top + s.border.bottom < s.rect.height, $"{r.name}: vertical borders cover the whole height");
        }
        // Boards, plates, frames, bars and every push button stretch.
        Assert.True(withBorder > UiSprites.ButtonColors.Length * UiSprites.ButtonSizes.Length * 3);
        Assert.False(kit.library.Get(UiSprites.BoardWood)!.border.IsZero);
        Assert.False(kit.library.Get(UiSprites.PopupFrame)!.border.IsZero);
    }

    [Theory]
    [InlineData("freeze_time50", 50, 4)]
    [InlineData("weapon_damage5", 5, 1)]
    [InlineData("weapon_damage_10", 10, 2)]
    [InlineData("home_defense15", 15, 2)]
    [InlineData("home_defense25", 25, 3)]
    [InlineData("zombie_airforce_speed20", 20, 3)]
    public void Upgrade_badges_grow_with_the_bonus(string kind, int amount, int pips)
    {
        // The amount is the number that ends the kind's name, with or without an underscore before
        // it: weapon_damage5 gives 5 and weapon_damage_10 gives 10.
        Assert.Equal(amount, UiUpgradeIcons.Amount(kind));
        // Pips rise in steps and not in proportion: 5 gives 1, 10 and 15 give 2, 20 and 25 give 3,
        // and 50 gives 4.
        Assert.Equal(pips, UiUpgradeIcons.Pips(amount));
    }

    [Fact]
    public void Every_upgrade_badge_is_its_own_picture()
    {
        var seen = new HashSet<string>();
        // Add returns false for a hash already in the set, so two upgrades with identical pixels
        // fail at the second one.
        foreach (var u in UiSprites.Upgrades)
            Assert.True(seen.Add(Convert.ToBase64String(System.Security.Cryptography.SHA256.HashData(kit.Pixels(UiSprites.UpgradeIcon(u))))), $"{u} looks like another upgrade");
    }
}
