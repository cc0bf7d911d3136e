/*
 * Builds the upgrade screen from code and connects its parts to the components that run it. Build
 * creates the camera, MainCode_Upgrade and the canvas, then Tree lays out the badges and Detail
 * fills the BoardInfo held by MainCode_Upgrade. Branches drives the tree: an entry gives a column
 * and its kinds give the rows, so the position, link and neighbours of a badge follow from its
 * place in the table. Texts and icons set here are starting values.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Screens;

/// <summary>
/// The upgrade tree's layout: eight branches of upgrade badges on a wooden board, each hanging
/// from the head of what it improves, the star counter above, and the detail panel with the
/// switch-on and switch-off buttons on the right.
/// </summary>
public static class UpgradeScene
{
    /// <summary>
    /// COLUMN and ROW are the steps between badge centres, and NODE is the badge size. TOP_ROW and
    /// HEAD_Y are measured from the board's top edge, which lies 300 above its centre.
    /// </summary>
    private const float COLUMN = 94f, ROW = 112f, NODE = 84f, TOP_ROW = -176f, HEAD_Y = -64f;

    /// <summary>The branches, left to right: title, head picture, upgrades top to bottom.</summary>
    private static readonly (string title, string head, KIND_OF_UPGRADE[] kinds)[] Branches =
    {
        ("冰冻", UiSprites.SupportIcon("freeze"), new[] { KIND_OF_UPGRADE.freeze_time50, KIND_OF_UPGRADE.freeze_range25 }),
        ("毒气", UiSprites.SupportIcon("poison"), new[] { KIND_OF_UPGRADE.posion_damage50, KIND_OF_UPGRADE.posion_range25, KIND_OF_UPGRADE.poision_time25 }),
        ("爆破", UiSprites.SupportIcon("grenade"), new[] { KIND_OF_UPGRADE.grenade_damage25, KIND_OF_UPGRADE.grenade_range25, KIND_OF_UPGRADE.bigbom_damage25 }),
        ("枪械", UiSprites.WeaponIcon("ak47"), new[] { KIND_OF_UPGRADE.weapon_damage5, KIND_OF_UPGRADE.weapon_damage_10 }),
        ("路障", UiSprites.DefenseIcon("home"), new[] { KIND_OF_UPGRADE.home_defense15, KIND_OF_UPGRADE.home_defense25 }),
        ("铁板", UiSprites.DefenseIcon("metal"), new[] { KIND_OF_UPGRADE.metal_defense15, KIND_OF_UPGRADE.metal_defense25 }),
        ("尖刺", UiSprites.DefenseIcon("thorn"), new[] { KIND_OF_UPGRADE.thorn_defense15, KIND_OF_UPGRADE.thorn_defense25 }),
        ("僵尸", UiSprites.BranchZombie, new[]
        {
            KIND_OF_UPGRADE.zombie_all_speed10, KIND_OF_UPGRADE.zombie_infantry_speed20,
            KIND_OF_UPGRADE.zombie_airforce_speed20, KIND_OF_UPGRADE.zombie_damage20,
        }),
    };

    public static void Build()
    {
        // The managers come first, so they exist before any component of this screen is created.
        AppBootstrap.EnsureManagers();
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        cam.backgroundColor = Color.FromHex(0x1B2026);
        SceneDecor.Backdrop(3, 0.5f);

        var main = new GameObject("MainCode_Upgrade").AddComponent<MainCode_Upgrade>();
        main.sprStar = UiLook.Sprite(UiSprites.Star);
        var canvas = UiFactory.Canvas("UpgradeCanvas", 10);

        // Top bar: back on the left, the title, the stars in use over the stars earned.
        main.buBack = LevelSelectionScene.Round("Back", canvas, UiSprites.IconBack, 76f).At(0f, 1f, 18f, -12f);
        var ribbon = UiLook.Panel("Title", canvas, new Vector2(360f, 74f), UiSprites.PopupRibbon).At(0.5f, 1f, -225f, -6f);
        UiLook.Label("Text", ribbon, new Vector2(300f, 56f), "升级", 38, UiLook.TextGold, TextAnchor.MiddleCenter, new Vector2(0f, 4f));
        var stars = UiLook.Panel("StarYellow", canvas, new Vector2(230f, 62f), UiSprites.CounterStar).At(1f, 1f, -20f, -14f);
        main.txtStar_Yellow = UiLook.Label("Text", stars, new Vector2(140f, 50f), "0/0", 32, UiLook.TextLight, TextAnchor.MiddleLeft).At(0f, 0.5f, 72f, 2f);
        UiLook.Label("Caption", canvas, new Vector2(160f, 30f), "已用星星", 22, UiLook.TextLight, TextAnchor.MiddleRight).At(1f, 1f, -256f, -30f);

        Tree(canvas, main);
        // Detail writes into an object that MainCode_Upgrade must already hold, so m_BoardInfo may
        // not be null by this point.
        Detail(canvas, main.m_BoardInfo);
    }

    private static void Tree(Canvas canvas, MainCode_Upgrade main)
    {
        var board = UiLook.Panel("Tree", canvas, new Vector2(800f, 600f), UiSprites.BoardWood).At(0f, 0f, 16f, 14f);
        // Centres the columns on the board: eight branches give -(7 * 94) / 2 = -329 for the first
        // and +329 for the last. Another branch would shift them all by half a column.
        float left = -(Branches.Length - 1) * COLUMN * 0.5f;

        // Drawn in layers: the links, the selection ring, then the heads and the badges.
        var links = new Image[Branches.Length][];
        // A first pass makes all the links, because later siblings draw on top and the links must
        // lie beneath the heads and badges. They are kept by branch and row for the second pass to
        // hand to their badges.
        for (int b = 0; b < Branches.Length; b++)
        {
            var kinds = Branches[b].kinds;
            links[b] = new Image[kinds.Length];
            // Starting from the head's height makes the first link join the head to the top badge;
            // after that, prev is the badge above.
            float x = left + b * COLUMN, prev = HeadY();
            for (int k = 0; k < kinds.Length; k++)
            {
                float y = NodeY(k);
                // The link is centred between its two ends and 8 longer than the distance, so it
                // reaches 4 past each. For the top row, 236 and 124 give a length of 120 centred
                // at 180.
                var link = UiLook.Panel("Link", board, new Vector2(16f, prev - y + 8f), UiSprites.TreeLink, new Vector2(x, (prev + y) * 0.5f));
                link.raycastTarget = false;
                links[b][k] = link;
                prev = y;
            }
        }

        // Under the short branches: the free stars and how the tree works.
        var foot = UiLook.Panel("Footer", board, new Vector2(640f, 64f), UiSprites.PanelInset).At(0f, 0f, 34f, 30f);
        var star = UiLook.Panel("Star", foot, new Vector2(44f, 44f), UiSprites.Star).At(0f, 0.5f, 14f, 1f);
        star.raycastTarget = false;
        main.txtFreeStar = UiLook.Label("FreeStar", foot, new Vector2(170f, 44f), "可用星星 0", 28, UiLook.TextGold, TextAnchor.MiddleLeft).At(0f, 0.5f, 64f, 1f);
        UiLook.Label("Hint", foot, new Vector2(390f, 44f), "用星星激活升级，重置可收回星星", 24, UiLook.TextLight, TextAnchor.MiddleRight).At(1f, 0.5f, -18f, 1f);

        var ring = UiLook.Panel("YellowCircle", board, new Vector2(NODE + 30f, NODE + 30f), UiSprites.SelectRing);
        ring.raycastTarget = false;
        // Parked far away so that it marks no badge until it is moved through tranOfYellowCirle.
        ring.transform.position = new Vector3(1000f, 1000f, 0f);
        main.tranOfYellowCirle = ring.transform;

        for (int b = 0; b < Branches.Length; b++)
        {
            var (title, head, kinds) = Branches[b];
            float x = left + b * COLUMN;
            Head(board, title, head, new Vector2(x, HeadY()));
            // Reset for each branch, so chains never cross columns. The top badge keeps a null
            // m_Above and the bottom one is given no m_Below; in the first branch, freeze_time50
            // and freeze_range25 point at each other.
            ButtonUpgrade? above = null;
            for (int k = 0; k < kinds.Length; k++)
            {
                var node = Node(board, kinds[k], new Vector2(x, NodeY(k)), links[b][k]);
                node.m_Above = above;
                if (above != null) above.m_Below = node;
                above = node;
            }
        }
    }

    /// <summary>
    /// Height of the branch heads from the board's centre: 300 - 64 = 236.
    /// </summary>
    private static float HeadY() => 300f + HEAD_Y;

    /// <summary>
    /// Height of a badge row from the board's centre, counting from 0 at the top: 124, 12, -100,
    /// -212. The first row is one ROW below the heads, so all links have the same length.
    /// </summary>
    private static float NodeY(int row) => 300f + TOP_ROW - row * ROW;

    /// <summary>
    /// Draws the picture and title above a branch. It is display only: nothing is returned or
    /// stored, and the plate and picture take no raycasts.
    /// </summary>
    private static void Head(Image board, string title, string picture, Vector2 pos)
    {
        var plate = UiLook.Panel("Head", board, new Vector2(84f, 84f), UiSprites.ItemSlot, pos);
        plate.raycastTarget = false;
        var pic = UiLook.Panel("Picture", plate, new Vector2(64f, 64f), picture, new Vector2(0f, 6f));
        pic.preserveAspect = true;
        pic.raycastTarget = false;
        UiLook.Label("Title", plate, new Vector2(90f, 28f), title, 22, UiLook.TextGold, TextAnchor.MiddleCenter, new Vector2(0f, -34f));
    }

    /// <summary>
    /// Makes one badge and fills the ButtonUpgrade on it. The link passed in is the one leading
    /// down to this badge, from the head or the badge above. The caller sets m_Above and m_Below,
    /// since the neighbours are known only there.
    /// </summary>
    private static ButtonUpgrade Node(Image board, KIND_OF_UPGRADE kind, Vector2 pos, Image link)
    {
        var b = UiFactory.Button(kind.ToString(), board, new Vector2(NODE, NODE), "", pos, UiLook.Sprite(UiSprites.UpgradeIconGray(kind)));
        var node = b.gameObject.AddComponent<ButtonUpgrade>();
        node.eUpgrade = kind;
        node.buThis = b;
        node.imaLink = link;

        // The cost plate's centre lies 46 below the badge's, so it straddles the lower edge at 42
        // and covers from 33 to 59.
        var cost = UiLook.Panel("Cost", b, new Vector2(58f, 26f), UiSprites.PanelInset, new Vector2(0f, -NODE * 0.5f - 4f));
        cost.raycastTarget = false;
        node.imaStar = UiLook.Panel("Star", cost, new Vector2(22f, 22f), UiSprites.Star, new Vector2(-14f, 1f));
        node.imaStar.raycastTarget = false;
        node.txtValue = UiLook.Label("Value", cost, new Vector2(30f, 24f), "0", 20, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(10f, 1f));

        node.imaEquiped = UiLook.Panel("Equiped", b, new Vector2(28f, 28f), UiSprites.BadgeEquipped, new Vector2(NODE * 0.4f, NODE * 0.36f));
        node.imaEquiped.raycastTarget = false;
        // The equipped mark starts hidden through its enabled flag, and is kept in imaEquiped to
        // be shown later.
        node.imaEquiped.enabled = false;
        return node;
    }

    /// <summary>
    /// Lays out the right-hand panel and stores its changing parts in info. The name, content and
    /// effect start empty and the icon is the grey one of FIRST_SHOWN, so the panel needs filling
    /// before it describes an upgrade.
    /// </summary>
    private static void Detail(Canvas canvas, BoardInfo info)
    {
        var panel = UiLook.Panel("BoardInfo", canvas, new Vector2(432f, 600f), UiSprites.PlateMetal).At(1f, 0f, -16f, 14f);

        var slot = UiLook.Panel("IconSlot", panel, new Vector2(176f, 176f), UiSprites.ItemSlot).At(0.5f, 1f, 0f, -28f);
        info.imaIcon = UiLook.Panel("Icon", slot, new Vector2(150f, 150f), UiSprites.UpgradeIconGray(ButtonUpgrade.FIRST_SHOWN));
        info.imaIcon.preserveAspect = true;

        info.txtName = UiLook.Label("Name", panel, new Vector2(400f, 46f), "", 34, UiLook.TextGold).At(0.5f, 1f, 0f, -214f);
        info.txtState = UiLook.Label("State", panel, new Vector2(200f, 30f), BoardInfo.STATE_OFF, 24, UiLook.TextLight).At(0.5f, 1f, -70f, -262f);
        var cost = UiLook.Panel("Cost", panel, new Vector2(120f, 40f), UiSprites.PanelInset).At(0.5f, 1f, 90f, -258f);
        info.imaStar = UiLook.Panel("Star", cost, new Vector2(32f, 32f), UiSprites.Star, new Vector2(-28f, 1f));
        info.txtValueStar = UiLook.Label("Value", cost, new Vector2(60f, 36f), "0", 28, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(18f, 1f));

        var text = UiLook.Panel("ContentBack", panel, new Vector2(380f, 150f), UiSprites.PanelInset).At(0.5f, 1f, 0f, -312f);
        info.txtContent = UiLook.Label("Content", text, new Vector2(350f, 80f), "", 26, UiLook.TextLight).At(0.5f, 1f, 0f, -12f);
        info.txtEffect = UiLook.Label("Effect", text, new Vector2(350f, 44f), "", 28, UiLook.TextGold).At(0.5f, 0f, 0f, 12f);

        // The two buttons sit 96 either side of the middle; at 180 wide they leave a gap of 12. No
        // click is wired here, only the references are stored.
        info.buUpgrade = UiLook.Button("BuUpgrade", panel, new Vector2(180f, 78f), "升级", UiSprites.Button("green", "medium", "normal"), default, 32).At(0.5f, 0f, 96f, 28f);
        info.buReset = UiLook.Button("BuReset", panel, new Vector2(180f, 78f), "重置", UiSprites.Button("red", "medium", "normal"), default, 32).At(0.5f, 0f, -96f, 28f);
    }
}
