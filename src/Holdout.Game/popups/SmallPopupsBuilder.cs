/*
 * Builds popups in code: a Build method makes the root and board, adds the popup's component,
 * creates the controls and stores them in that component's fields, then returns the root object.
 * The fields must be filled before the popup is first shown, because a component such as Shop
 * reads them when it starts. Texts that depend on game data are created empty or with a
 * placeholder and filled in later. Positions given as vectors are offsets from the parent's
 * centre, while At pins a control to a corner or edge of its parent. Nothing is kept between
 * calls.
 */
namespace Holdout.Game.Popups;

/// <summary>
/// Layouts of the seven small popups: settings, pause, message, about, rating, repair offer and
/// gem shop. Each root is made inactive before its component is added, so nothing wakes (or
/// plays a sound) until the popup is first shown; each board pops in when shown.
/// </summary>
public static class SmallPopupsBuilder
{
    /// <summary>
    /// Two of these side by side sit at x -135 and 135: each reaches 120 to either side of its
    /// centre, which leaves a gap of 30 in the middle. A change of width has to be matched by those
    /// offsets.
    /// </summary>
    private static readonly Vector2 WideButton = new(240f, 84f);

    /// <summary>The keyboard keys of the battle, listed on the pause popup.</summary>
    public const string SHORTCUTS = "键盘: Esc/P 暂停   1-4 武器   R 换弹   Q/W/E/T 支援";

    private static RectTransform Root(Canvas canvas, string name) => PopupBoard.Root(canvas, name);

    private static Image Board(RectTransform root, Vector2 size, string title) => PopupBoard.Board(root, size, title);

    /// <summary>The round close cross on the board's top right corner.</summary>
    private static Button CloseCross(Component board) =>
        UiLook.IconButton("buBack", board, 76f, UiSprites.CloseButton("normal")).At(1f, 1f, 18f, 18f);

    /// <summary>
    /// The colour becomes part of the sprite choice, so it must be one the kit has; the callers
    /// here pass blue, green, yellow and red.
    /// </summary>
    private static string Kit(string colour) => UiSprites.Button(colour, "medium", "normal");

    /// <summary>A kit button with an icon on its left and the label beside it.</summary>
    private static Button IconLabel(string name, Component parent, Vector2 size, string colour, string icon, string label, Vector2 at, out Image iconImage, int fontSize = 28)
    {
        // The button brings its own Text child, which is fetched again below to move it clear of
        // the icon.
        var b = UiLook.Button(name, parent, size, label, Kit(colour), at, fontSize);
        iconImage = UiLook.Panel("Icon", b, new Vector2(48f, 48f), icon).At(0f, 0.5f, 16f, 4f);
        // The icon takes no pointer hits, so a press on it lands on the button's own graphic.
        iconImage.raycastTarget = false;
        iconImage.preserveAspect = true;
        // The true argument includes inactive objects: the popup's root is inactive while it is
        // being built, and a plain search would skip the label and return null.
        var t = b.GetComponentInChildren<Text>(true)!;
        t.rectTransform.Stretch(60f, 6f, 8f, 10f);
        return b;
    }

    /// <summary>
    /// For callers that don't need the icon afterwards; the other overload hands it out so that a
    /// popup can swap its sprite.
    /// </summary>
    private static Button IconLabel(string name, Component parent, Vector2 size, string colour, string icon, string label, Vector2 at, int fontSize = 28) =>
        IconLabel(name, parent, size, colour, icon, label, at, out _, fontSize);

    /// <summary>
    /// Lays the board out in four rows, at y 125, 50, -45 and -145. In the two lower rows the
    /// buttons are 196 wide and stand 212 apart, which leaves gaps of 16 and ends the row at x 310,
    /// inside the board's half width of 360.
    /// </summary>
    public static GameObject BuildSetting(Canvas canvas)
    {
        var root = Root(canvas, "setting");
        var board = Board(root, new Vector2(720f, 540f), "设置");
        var popup = root.gameObject.AddComponent<Setting>();
        popup.buBack = CloseCross(board);

        var size = new Vector2(280f, 92f);
        // The icon images come back through out parameters because the popup keeps them next to
        // the on and off sprites loaded below.
        popup.buMusic = IconLabel("buMusic", board, size, "blue", UiSprites.IconMusic, Setting.MUSIC_OFF, new Vector2(-160f, 125f), out Image music, 32);
        popup.buSound = IconLabel("buSound", board, size, "blue", UiSprites.IconSound, Setting.SOUND_OFF, new Vector2(160f, 125f), out Image sound, 32);
        popup.imaMusic = music;
        popup.imaSound = sound;
        popup.sprMusicOn = UiLook.Sprite(UiSprites.IconMusic);
        popup.sprMusicOff = UiLook.Sprite(UiSprites.IconMusicOff);
        popup.sprSoundOn = UiLook.Sprite(UiSprites.IconSound);
        popup.sprSoundOff = UiLook.Sprite(UiSprites.IconSoundOff);
        // Each slider shares the x of the button above it, so the music controls form the left
        // column and the sound controls the right one.
        popup.sliMusic = LevelSlider("sliMusic", board, new Vector2(-160f, 50f), out popup.txtMusicLevel);
        popup.sliSound = LevelSlider("sliSound", board, new Vector2(160f, 50f), out popup.txtSoundLevel);

        var small = new Vector2(196f, 76f);
        popup.buFacebook = IconLabel("buFacebook", board, small, "green", UiSprites.IconHome, "社区", new Vector2(-212f, -45f), 26);
        popup.buLikeUs = IconLabel("buLikeUs", board, small, "green", UiSprites.IconLike, "点赞", new Vector2(0f, -45f), 26);
        popup.buReport = IconLabel("buReport", board, small, "green", UiSprites.IconMail, "反馈", new Vector2(212f, -45f), 26);
        popup.buAbout = IconLabel("buAbout", board, small, "yellow", UiSprites.IconInfo, "关于", new Vector2(-212f, -145f), 26);
        popup.buMoregame = IconLabel("buMoregame", board, small, "yellow", UiSprites.IconMore, "更多", new Vector2(0f, -145f), 26);
        // This button arrives with its click already wired to StatisticsPopup.Open. That method
        // looks up the popup at the moment of the click, so the statistics popup may be built
        // after this one.
        popup.buStatistics = StatisticsPopupBuilder.AddButton(board, small, new Vector2(212f, -145f));
        // the language switch sits in the board's free top left corner; it names the language it
        // switches to, in that language
        popup.buLanguage = UiLook.Button("buLanguage", board, new Vector2(150f, 60f), Lang.NameOf(Lang.EN), Kit("blue"), default, 24).At(0f, 1f, 26f, -22f);
        return root.gameObject;
    }

    /// <summary>A 0–100 level slider in the kit's look with its percentage on the right.</summary>
    private static Slider LevelSlider(string name, Component parent, Vector2 at, out Text? level)
    {
        // The slider and its percentage together are centred on the given point: the slider covers
        // -136 to 64 around it and the label 70 to 140, about the width of the 280 wide button
        // above.
        var s = UiFactory.Slider(name, parent, new Vector2(200f, 28f), at + new Vector2(-36f, 0f));
        s.minValue = 0f;
        s.maxValue = 100f;
        s.wholeNumbers = true;
        // The kit's sprite is applied only if the graphic is an Image and the sprite loads;
        // otherwise the factory's look stays. White removes the factory's tint from the artwork,
        // and a sprite without a border is drawn Simple because there is nothing to slice.
        if (s.targetGraphic is Image bg && UiLook.Sprite(UiSprites.SliderBackground) is Sprite bs)
        {
            bg.sprite = bs;
            bg.color = Color.white;
            bg.type = bs.border.IsZero ? Image.Type.Simple : Image.Type.Sliced;
        }
        if (s.fillRect?.GetComponent<Image>() is Image fill && UiLook.Sprite(UiSprites.SliderFill) is Sprite fs)
        {
            fill.sprite = fs;
            fill.color = Color.white;
            fill.type = fs.border.IsZero ? Image.Type.Simple : Image.Type.Sliced;
        }
        // The knob keeps its proportions instead of being sliced, so its artwork isn't distorted
        // by the handle's rectangle.
        if (s.handleRect?.GetComponent<Image>() is Image knob && UiLook.Sprite(UiSprites.SliderHandle) is Sprite ks)
        {
            knob.sprite = ks;
            knob.color = Color.white;
            knob.preserveAspect = true;
            s.handleRect.sizeDelta = new Vector2(34f, 12f);
        }
        // The text is a placeholder; the label is handed out so that the popup can write the
        // current level into it.
        level = UiLook.Label(name + "Level", parent, new Vector2(70f, 36f), "100%", 24, UiLook.TextLight, TextAnchor.MiddleLeft, at + new Vector2(105f, 0f));
        return s;
    }

    /// <summary>
    /// Here buBack is the large continue button, and the board gets no close cross.
    /// </summary>
    public static GameObject BuildPause(Canvas canvas)
    {
        var root = Root(canvas, "pause");
        var board = Board(root, new Vector2(700f, 440f), "暂停");
        var popup = root.gameObject.AddComponent<Pause>();
        popup.buBack = IconLabel("buBack", board, new Vector2(300f, 96f), "green", UiSprites.IconPlay, "继续", new Vector2(0f, 70f), 34);
        popup.buReplay = IconLabel("buReplay", board, WideButton, "blue", UiSprites.IconReplay, "重玩", new Vector2(-135f, -50f), 30);
        popup.buLevelSelection = IconLabel("buLevelSelection", board, WideButton, "yellow", UiSprites.IconMap, "地图", new Vector2(135f, -50f), 30);

        var keys = UiLook.Panel("Keys", board, new Vector2(620f, 60f), UiSprites.PanelInset, new Vector2(0f, -150f));
        keys.raycastTarget = false;
        var t = UiLook.Label("txtKeys", keys, new Vector2(600f, 50f), SHORTCUTS, 22, UiLook.TextLight);
        // Lets the shortcuts run past the label's 600 width on one line instead of wrapping onto a
        // second.
        t.horizontalOverflow = HorizontalWrapMode.Overflow;
        return root.gameObject;
    }

    /// <summary>
    /// The message text is left empty here, for the popup's component to fill through txtContent.
    /// </summary>
    public static GameObject BuildNote(Canvas canvas)
    {
        var root = Root(canvas, "note");
        var board = Board(root, new Vector2(640f, 380f), "提示");
        var popup = root.gameObject.AddComponent<Note>();
        popup.buBack = CloseCross(board);
        popup.txtContent = UiLook.Label("txtContent", board, new Vector2(540f, 150f), "", 34, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, 30f));
        popup.buDone = UiLook.Button("buDone", board, WideButton, "确定", Kit("green"), new Vector2(0f, -115f));

        // shown only by the upgrade screen's offer of a video, beside done on the board
        popup.watchBtn = UiLook.Button("watchBtn", board, WideButton, "观看视频", Kit("yellow"), new Vector2(135f, -115f), 26);
        var video = UiLook.Panel("Video", popup.watchBtn, new Vector2(44f, 44f), UiSprites.IconVideo).At(0f, 0.5f, 18f, 4f);
        video.raycastTarget = false;
        // Moves the label clear of the video icon, as IconLabel does, with a slightly smaller
        // inset because this icon is 44 wide and not 48.
        popup.watchBtn.GetComponentInChildren<Text>(true)!.rectTransform.Stretch(56f, 6f, 8f, 10f);
        // Starts hidden so that done stands alone in the centre. At the places given here done
        // covers x -120 to 120 and this button 15 to 255, so they would overlap if both were shown
        // without moving one.
        popup.watchBtn.gameObject.SetActive(false);
        return root.gameObject;
    }

    /// <summary>
    /// The text label is a child of the inset panel, not of the board, so it moves along with the
    /// panel.
    /// </summary>
    public static GameObject BuildAboutUs(Canvas canvas)
    {
        var root = Root(canvas, "about_us");
        var board = Board(root, new Vector2(700f, 480f), "关于");
        var popup = root.gameObject.AddComponent<AboutUs>();
        popup.buBack = CloseCross(board);
        popup.imaLogo = UiLook.Panel("imaLogo", board, new Vector2(360f, 124f), UiSprites.Logo, new Vector2(0f, 118f));
        popup.imaLogo.preserveAspect = true;
        popup.imaLogo.raycastTarget = false;
        var inset = UiLook.Panel("Inset", board, new Vector2(620f, 150f), UiSprites.PanelInset, new Vector2(0f, -40f));
        inset.raycastTarget = false;
        popup.txtContent = UiLook.Label("txtContent", inset, new Vector2(596f, 140f), "", 20, UiLook.TextLight);
        // Both buttons take their x from AboutUs.RESET_X, one of them negated, so they stay
        // mirrored about the centre when the constant changes.
        popup.buResetGame = IconLabel("buResetGame", board, WideButton, "red", UiSprites.IconReplay, "重置游戏", new Vector2(AboutUs.RESET_X, -165f), 28);
        popup.buMoregame = IconLabel("buMoregame", board, WideButton, "blue", UiSprites.IconMore, "更多游戏", new Vector2(-AboutUs.RESET_X, -165f), 28);
        return root.gameObject;
    }

    /// <summary>
    /// No close cross is built: the popup receives just the yes and no buttons, and its empty text
    /// is filled later.
    /// </summary>
    public static GameObject BuildRate(Canvas canvas)
    {
        var root = Root(canvas, "rate");
        var board = Board(root, new Vector2(640f, 380f), "评价");
        var popup = root.gameObject.AddComponent<Rate>();
        UiLook.Panel("Like", board, new Vector2(72f, 72f), UiSprites.IconLike, new Vector2(0f, 100f)).raycastTarget = false;
        popup.txtContent = UiLook.Label("txtContent", board, new Vector2(560f, 100f), "", 32, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, 5f));
        popup.buYes = UiLook.Button("buYes", board, WideButton, "YES", Kit("green"), new Vector2(-135f, -115f), 28);
        popup.buNot = UiLook.Button("buNot", board, WideButton, "NO REALLY", Kit("red"), new Vector2(135f, -115f), 28);
        return root.gameObject;
    }

    /// <summary>
    /// The offer's wording is fixed here, so its label isn't stored on the popup.
    /// </summary>
    public static GameObject BuildHpPanel(Canvas canvas)
    {
        var root = Root(canvas, "hpPanel");
        var board = Board(root, new Vector2(640f, 400f), "修复防御");
        var popup = root.gameObject.AddComponent<HpPanel>();
        popup.buBack = CloseCross(board);
        UiLook.Panel("Repair", board, new Vector2(96f, 96f), UiSprites.IconRepair, new Vector2(0f, 85f)).raycastTarget = false;
        UiLook.Label("txtContent", board, new Vector2(560f, 80f), "家园快要失守了！\n观看视频修复一半防御?", 28, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, -5f));
        popup.buSure = IconLabel("buSure", board, WideButton, "green", UiSprites.IconVideo, "修复", new Vector2(-135f, -120f), 30);
        popup.buNot = UiLook.Button("buNot", board, WideButton, "取消", Kit("red"), new Vector2(135f, -120f));
        // Comes last, once the three buttons are assigned, so that Wire finds them set.
        popup.Wire();
        return root.gameObject;
    }

    /// <summary>
    /// Adds one slot per pack, in list order, to LIST_IAP_GEM. Shop.Start later calls Init on the
    /// entries, so the list must be filled before the popup first starts. An empty list gives a
    /// board without slots.
    /// </summary>
    public static GameObject BuildShop(Canvas canvas, IReadOnlyList<ShopData> packs)
    {
        var root = Root(canvas, "shop");
        var board = Board(root, new Vector2(980f, 600f), "商店");
        var popup = root.gameObject.AddComponent<Shop>();
        popup.buBack = CloseCross(board);

        const int columns = 3;
        var cell = new Vector2(290f, 234f);
        // Rounds up to whole rows: 3 packs give (3 + 2) / 3 = 1 row and 4 give 6 / 3 = 2.
        int rows = Math.Max(1, (packs.Count + columns - 1) / columns);
        for (int i = 0; i < packs.Count; i++)
        {
            int col = i % columns, row = i / columns;
            // Centres the grid on the board, shifted down by 16 to leave room for the title.
            // Columns fall at x -306, 0 and 306; two rows fall at y 108 and -140. With cells 234
            // high, two rows end at y -257, within the board's half height of 300, while a third
            // would end at -381.
            var at = new Vector2((col - (columns - 1) * 0.5f) * (cell.x + 16f), ((rows - 1) * 0.5f - row) * (cell.y + 14f) - 16f);
            popup.LIST_IAP_GEM.Add(Pack(board, packs[i], i, cell, at));
        }
        return root.gameObject;
    }

    /// <summary>
    /// Creates the controls of one slot and leaves name, amount and price empty; Init writes them
    /// from DATA and connects the buy button.
    /// </summary>
    private static Shop.IAP_GEM Pack(Component board, ShopData data, int index, Vector2 cell, Vector2 at)
    {
        var slot = UiLook.Panel("Pack" + (index + 1), board, cell, UiSprites.PanelInset, at);
        slot.raycastTarget = false;
        var gem = new Shop.IAP_GEM { DATA = data };
        // Pictures are numbered from 1 to 6, so a seventh pack and later ones reuse the sixth.
        var picture = UiLook.Panel("Picture", slot, new Vector2(150f, 110f), UiSprites.ShopPack(Math.Clamp(index + 1, 1, 6)), new Vector2(-55f, 40f));
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        UiLook.Panel("Gem", slot, new Vector2(34f, 34f), UiSprites.Gem, new Vector2(42f, 44f)).raycastTarget = false;
        gem.txtValue = UiLook.Label("txtValue", slot, new Vector2(110f, 44f), "", 30, UiLook.TextGold, TextAnchor.MiddleLeft, new Vector2(115f, 44f));
        gem.txtName = UiLook.Label("txtName", slot, new Vector2(270f, 36f), "", 22, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, -26f));
        gem.buBuy = UiLook.Button("buBuy", slot, new Vector2(190f, 70f), "", Kit("green"), new Vector2(0f, -76f));
        // The price is a child of the buy button, so it disappears with it when Init finds no
        // store. Its zero size doesn't matter, as Stretch fits it to the button.
        gem.txtPrice = UiLook.Label("txtPrice", gem.buBuy, Vector2.zero, "", 28, UiLook.TextLight);
        gem.txtPrice.rectTransform.Stretch(8f, 6f, 8f, 10f);
        // Shares the buy button's place; Init activates one of the two and hides the other.
        gem.txtClosed = UiLook.Label("txtClosed", slot, new Vector2(260f, 60f), Shop.CLOSED_TEXT, 22, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, -76f));
        // a pack without a discount has no tag
        if (data.iPrecentSale > 0)
        {
            // Without a tag txtSale stays null, which Init checks before writing the percentage.
            var tag = UiLook.Panel("Sale", slot, new Vector2(84f, 84f), UiSprites.TagSale).At(1f, 1f, 18f, 22f);
            tag.raycastTarget = false;
            gem.txtSale = UiLook.Label("txtSale", tag, new Vector2(80f, 40f), "", 22, UiLook.TextLight);
        }
        return gem;
    }
}
