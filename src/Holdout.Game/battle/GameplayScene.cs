/*
 * Assembles the objects of a battle scene in code. Build readies the managers, then Battlefield
 * creates the camera and the Battle root with its pools and managers, and calls BuildHud, which
 * makes the controller and the HUD and wires the widgets into the controller's fields. One
 * BattleSceneParts carries the results: BuildHud starts it, Battlefield completes it, and the
 * player, effects and support builders receive it in turn. The code here sets starting states
 * only, such as empty texts, hidden bars and fallback colours for missing pictures.
 */
namespace Holdout.Game.Battle;

/// <summary>
/// The battle scene, built part by part in this order: the battlefield (camera, pools, zombie
/// and sprite managers, HUD and controller), the player's side, the effects, the supports,
/// then the optional add-on.
/// </summary>
public static class GameplayScene
{
    /// <summary>
    /// The one seam for optional add-ons: called last, with the built parts, for every battle
    /// scene. The automatic player of the --autoplay demo plugs in here. Cleared by
    /// <see cref="GameStatics.ResetAll"/>.
    /// </summary>
    public static Action<BattleSceneParts>? addOn;

    /// <summary>The still battlefield draws where its lowest picture, the background, did.</summary>
    public const int FIELD_ORDER = -100;

    /// <summary>
    /// The parts must be complete before the later builders hang objects on them. The add-on runs
    /// last so that it meets a finished scene, and is skipped when unset.
    /// </summary>
    public static void Build()
    {
        AppBootstrap.EnsureManagers();
        BattleSceneParts parts = Battlefield();
        PlayerSideScene.Build(parts);
        EffectsScene.Build(parts);
        SupportScene.Build(parts);
        addOn?.Invoke(parts);
    }

    private static BattleSceneParts Battlefield()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        cam.backgroundColor = Color.FromHex(0x1B2026);

        var battle = new GameObject("Battle");
        // The pool table is checked before the pool is made: a kind listed twice or missing throws
        // here, before any HUD exists.
        TheObjectPoolingManager pool = BattlePools.Build(battle.transform);
        var zm = new GameObject("ZombieManager");
        zm.transform.SetParent(battle.transform, false);
        zm.AddComponent<TheZombieManager>();
        var sprites = new GameObject("SpriteManager");
        sprites.transform.SetParent(battle.transform, false);
        sprites.AddComponent<TheSpriteManager>();

        var field = new GameObject("StillField");
        field.transform.SetParent(battle.transform, false);
        BakedLayer still = field.AddComponent<BakedLayer>();
        still.sortingOrder = FIELD_ORDER;

        // BuildHud returns the parts with canvas, controller and the two bars set; the lines below
        // fill the other four fields. Until then those hold null despite their non-null types, so
        // nothing may read them earlier.
        var parts = BuildHud();
        parts.controller.BATTLEFIELD = still;
        parts.field = still;
        parts.battle = battle;
        parts.camera = cam;
        parts.pool = pool;
        return parts;
    }

    /// <summary>
    /// Adds the controller first and hands it the widgets as they are made, so each of its
    /// references stays unset until the matching line has run.
    /// </summary>
    private static BattleSceneParts BuildHud()
    {
        var canvas = UiFactory.Canvas("HUD", 10);
        var go = new GameObject("MainCode_Gameplay");
        var main = go.AddComponent<MainCode_Gameplay>();
        var parts = new BattleSceneParts { canvas = canvas, controller = main };

        // home hit points, top left
        var hpFrame = UiLook.Panel("HpBar", canvas, new Vector2(330f, 54f), UiSprites.HudHpFrame).At(0f, 1f, 20f, -16f);
        var hpFill = UiLook.Panel("Fill", hpFrame, new Vector2(0f, 0f), UiSprites.HudHpFill);
        hpFill.rectTransform.Stretch(54f, 12f, 12f, 12f);
        // A filled image draws only a fraction of its picture, so the bar can shrink without
        // resizing. With no sprite it gets plain green, to stay visible.
        hpFill.type = Image.Type.Filled;
        hpFill.fillMethod = Image.FillMethod.Horizontal;
        if (hpFill.sprite == null) hpFill.color = Color.FromHex(0x4CC94C);
        main.imaHpBar = hpFill;
        main.txtHp = UiLook.Label("HpText", hpFrame, new Vector2(260f, 40f), "", 24, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(20f, 0f));

        // wave counter and progress, top centre
        main.txtWave = UiLook.Label("WaveText", canvas, new Vector2(320f, 44f), "", 30, UiLook.TextLight).At(0.5f, 1f, 0f, -10f);
        var wave = UiFactory.Slider("WaveBar", canvas, new Vector2(360f, 26f), default, handle: true).At(0.5f, 1f, 0f, -58f);
        // The slider only displays progress, so the player must not be able to drag it.
        wave.interactable = false;
        // The background, fill and handle are recoloured only when their sprite is found;
        // otherwise they keep the slider's own colours. A background sprite with a border is
        // sliced so its corners don't stretch, and one without is drawn simple.
        if (wave.targetGraphic is Image wbg) { wbg.sprite = UiLook.Sprite(UiSprites.HudWaveBackground); if (wbg.sprite != null) { wbg.color = Color.white; wbg.type = wbg.sprite.border.IsZero ? Image.Type.Simple : Image.Type.Sliced; } }
        if (wave.fillRect != null && wave.fillRect.GetComponent<Image>() is Image wf) { wf.sprite = UiLook.Sprite(UiSprites.HudWaveFill); if (wf.sprite != null) wf.color = Color.white; }
        if (wave.handleRect != null && wave.handleRect.GetComponent<Image>() is Image wh)
        {
            wh.sprite = UiLook.Sprite(UiSprites.HudWaveHandle);
            if (wh.sprite != null) { wh.color = Color.white; wave.handleRect.sizeDelta = new Vector2(40f, 20f); }
        }
        main.m_ZombieWaveBar.m_Sldier = wave;

        // boss bar under the wave bar
        var boss = UiLook.Panel("BossBar", canvas, new Vector2(460f, 40f), UiSprites.HudBossFrame).At(0.5f, 1f, 0f, -96f);
        var bossFill = UiLook.Panel("Fill", boss, Vector2.zero, UiSprites.HudBossFill);
        bossFill.rectTransform.Stretch(48f, 9f, 10f, 9f);
        bossFill.type = Image.Type.Filled;
        if (bossFill.sprite == null) bossFill.color = Color.FromHex(0xC0392B);
        main.m_BossHpBar.objBarObject = boss.gameObject;
        main.m_BossHpBar.imaBar = bossFill;

        // pause, top right
        main.buPause = UiLook.IconButton("Pause", canvas, 84f, UiSprites.HudButtonPause).At(1f, 1f, -16f, -14f);
        // fast-forward beside it, its speed written under the icon
        main.buFastForward = UiLook.IconButton("FastForward", canvas, 84f, UiSprites.HudButtonSpeed).At(1f, 1f, -112f, -14f);
        var speed = UiLook.Label("Text", main.buFastForward, new Vector2(84f, 32f), "×1", 24, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, -34f));
        // The label takes no pointer hits, leaving them to the button it lies on.
        speed.raycastTarget = false;
        KeyHint.Add(main.buPause, "Esc", "Start");
        KeyHint.Add(main.buFastForward, "F", "Y");

        // weapon and support bars with the toggle, bottom left; reload and magazine, bottom right
        var weaponBar = UiFactory.Rect("PANEL_WEAPON", canvas, new Vector2(480f, 110f)).At(0f, 0f, 120f, 12f);
        // Both bars share one spot beside the toggle: 16 margin + 92 width + 12 gap = 120. Only
        // one can be readable at a time, so the support bar starts inactive.
        var supportBar = UiFactory.Rect("PANEL_SUPPORT", canvas, new Vector2(480f, 110f)).At(0f, 0f, 120f, 12f);
        supportBar.gameObject.SetActive(false);
        main.PANEL_WEAPON = weaponBar.gameObject;
        main.PANEL_SUPPORT = supportBar.gameObject;
        parts.weaponBar = weaponBar;
        parts.supportBar = supportBar;
        var toggle = UiLook.IconButton("CallSupport", canvas, 92f, UiSprites.HudButtonSupport).At(0f, 0f, 16f, 20f);
        var toggleText = UiLook.Label("Text", toggle, new Vector2(90f, 36f), "1/2", 24, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, -30f));
        toggleText.raycastTarget = false;
        main.buCallSupport = toggle;

        main.buResetGun = UiLook.IconButton("Reload", canvas, 92f, UiSprites.HudButtonReload).At(1f, 0f, -16f, 20f);
        KeyHint.Add(main.buResetGun, "R", "X");
        // Clears the reload button: 16 margin + 92 width + 16 gap = 124. With a height of 60, the
        // offset of 36 puts its middle at 66, level with the middle of the 92-high button at 20.
        var shell = UiFactory.Rect("WeaponShell", canvas, new Vector2(160f, 60f)).At(1f, 0f, -124f, 36f);
        // the plate sits behind the cartridge, the rounds and the bar
        var frame = UiLook.Panel("Frame", shell, Vector2.zero, UiSprites.HudMagazineFrame);
        // Negative insets push the plate out past the shell's edges. Without its picture it turns
        // clear, as a plain block would otherwise sit behind the numbers.
        frame.rectTransform.Stretch(-10f, -8f, -10f, -8f);
        frame.raycastTarget = false;
        if (frame.sprite == null) frame.color = Color.clear;
        // nothing shows before the first weapon is in hand
        var icon = UiFactory.Image("Icon", shell, new Vector2(30f, 52f), Color.clear);
        icon.rectTransform.anchoredPosition = new Vector2(-62f, 0f);
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        var rounds = UiLook.Label("Rounds", shell, new Vector2(64f, 36f), "", 30, UiLook.TextLight, TextAnchor.MiddleRight, new Vector2(-2f, 9f));
        rounds.raycastTarget = false;
        var slash = UiLook.Label("Slash", shell, new Vector2(12f, 30f), "/", 20, UiLook.TextGold, TextAnchor.MiddleLeft, new Vector2(36f, 6f));
        slash.raycastTarget = false;
        // Hidden to match the empty labels and the zero fill, so no lone slash shows before there
        // are numbers on either side of it.
        slash.gameObject.SetActive(false);
        var size = UiLook.Label("Size", shell, new Vector2(48f, 30f), "", 20, UiLook.TextGold, TextAnchor.MiddleLeft, new Vector2(62f, 6f));
        size.raycastTarget = false;
        var track = UiLook.Panel("Track", shell, new Vector2(112f, 14f), UiSprites.BarBackground, new Vector2(16f, -16f));
        track.raycastTarget = false;
        var shellBar = UiLook.Panel("Bar", track, Vector2.zero, UiSprites.BarFillYellow);
        // The inset of 2 leaves a rim of the track visible round the fill.
        shellBar.rectTransform.Stretch(2f, 2f, 2f, 2f);
        shellBar.raycastTarget = false;
        shellBar.type = Image.Type.Filled;
        shellBar.fillMethod = Image.FillMethod.Horizontal;
        shellBar.fillAmount = 0f;
        main.m_WeaponShell.imaIcon = icon;
        main.m_WeaponShell.imaBar = shellBar;
        main.m_WeaponShell.txtRounds = rounds;
        main.m_WeaponShell.txtSize = size;
        main.m_WeaponShell.objSlash = slash.gameObject;

        // the controller's crosshair, above the battlefield and under the popups
        canvas.gameObject.AddComponent<BattleCursor>();
        // The canvas and crosshair are handed over after the component is added, so both fields
        // are still unset at the moment it is created.
        var pad = canvas.gameObject.AddComponent<PadControls>();
        pad.m_Canvas = canvas;
        pad.tranCrosshair = Crosshair(canvas);

        // last-wave banner and the debug marker
        var banner = UiFactory.Rect("LastWave", canvas, new Vector2(700f, 120f));
        banner.gameObject.AddComponent<CanvasGroup>();
        banner.gameObject.AddComponent<LastWaveBanner>();
        UiLook.Label("Text", banner, new Vector2(700f, 120f), "最后一波!", 72, Color.FromHex(0xFF5A3C));
        main.objLastWave = banner.gameObject;
        main.txtTestMode = UiLook.Label("TestMode", canvas, new Vector2(260f, 36f), "TEST MODE", 22, Color.FromHex(0xFF7070)).At(1f, 1f, -110f, -104f);
        return parts;
    }

    /// <summary>Four ticks and a dot, dark-edged so it reads on sand and sky alike.</summary>
    private static RectTransform Crosshair(Canvas _canvas)
    {
        // Draws the dark shapes first and the coloured ones over them. Each coloured shape is 5
        // smaller both ways, which leaves a dark rim of 2.5 on every side: 5 × 21 over 10 × 26 for
        // a tick, 6 over 11 for the dot.
        var root = UiFactory.Rect("Crosshair", _canvas, new Vector2(64f, 64f));
        Color edge = Color.FromHex(0x1E1A1D), fill = Color.FromHex(0xFF5A3C);
        foreach (var (size, colour) in new[] { (new Vector2(10f, 26f), edge), (new Vector2(5f, 21f), fill) })
        {
            // Centred 20 out and 26 long, a dark tick begins 7 from the middle, clear of the dot,
            // which reaches 5.5.
            foreach (var at in new[] { new Vector2(0f, 20f), new Vector2(0f, -20f) }) Tick(root, size, at, colour);
            // Swapping width and height lays the same tick on its side.
            foreach (var at in new[] { new Vector2(20f, 0f), new Vector2(-20f, 0f) }) Tick(root, new Vector2(size.y, size.x), at, colour);
        }
        Tick(root, new Vector2(11f, 11f), Vector2.zero, edge);
        Tick(root, new Vector2(6f, 6f), Vector2.zero, fill);
        root.gameObject.SetActive(false);
        return root;
    }

    /// <summary>
    /// Raycasts are off because the crosshair can lie over HUD buttons and would otherwise catch
    /// the clicks meant for them.
    /// </summary>
    private static void Tick(RectTransform _root, Vector2 _size, Vector2 _at, Color _colour)
    {
        var img = UiFactory.Image("Tick", _root, _size, _colour, null, _at);
        img.raycastTarget = false;
    }
}
