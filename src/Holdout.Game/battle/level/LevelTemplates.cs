namespace Holdout.Game.Battle.Level;

/// <summary>
/// The level templates "Levels/Level_N": the level component with the defence line as its
/// trigger area, the two background layers it fills from the level's definition, and the
/// start target with its small bar.
/// </summary>
public static class LevelTemplates
{
    public const string PATH = "Levels/Level_";
    public const string START_TARGET_SPRITE = "Sprites/Battlefield/start_target";
    public const string START_TARGET_BAR_BACK_SPRITE = "Sprites/Battlefield/start_target_hp_back";
    public const string START_TARGET_BAR_FILL_SPRITE = "Sprites/Battlefield/start_target_hp_fill";
    // Just above the drawn target's top.
    static readonly Vector3 BAR_POSITION = new(0f, 2.45f, 0f);

    // Just right of the barricades, tall enough for every spawn row.
    public static readonly Vector2 DEFENCE_LINE_CENTRE = new(-4.6f, -1.2f);
    public static readonly Vector2 DEFENCE_LINE_SIZE = new(0.3f, 8.6f);
    public static readonly Vector3 START_TARGET_POSITION = new(2.5f, -1.0f, 0f);

    public static void RegisterAll()
    {
        int total = ContentSet.Shared.GAME.TOTAL_LEVEL_IN_GAME;
        for (int level = 1; level <= total; level++)
        {
            string name = "Level_" + level;
            Resources.Register(PATH + level, new Prefab(name, () => Build(name)));
        }
    }

    /// <summary>The level's template, or level 1's when it has none; null when neither is registered.</summary>
    public static Prefab? Load(int _level) =>
        Resources.Load<Prefab>(PATH + _level) ?? Resources.Load<Prefab>(PATH + 1);

    public static GameObject Build(string _name)
    {
        var root = new GameObject(_name);
        TheLevel level = root.AddComponent<TheLevel>();
        BoxCollider2D line = root.AddComponent<BoxCollider2D>();
        line.isTrigger = true;
        line.offset = DEFENCE_LINE_CENTRE;
        line.size = DEFENCE_LINE_SIZE;

        level.BACKGROUND = Layer(root.transform, "Background", -100);
        level.BACKGROUND_FRAME = Layer(root.transform, "BackgroundFrame", -90);

        var target = new GameObject("StartLevel");
        target.transform.SetParent(root.transform, false);
        target.transform.localPosition = START_TARGET_POSITION;
        StartLevel start = target.AddComponent<StartLevel>();
        SpriteRenderer look = target.AddComponent<SpriteRenderer>();
        look.sprite = Resources.Load<Sprite>(START_TARGET_SPRITE) ?? PlaceholderArt.Block(0xB8892F, 80, 110, 0.5f, 0.5f);
        look.sortingOrder = 5;

        // The drawn bar: a dark frame, and a fill whose pivot is its left end so scaling shortens it.
        var back = new GameObject("HpBarBack");
        back.transform.SetParent(target.transform, false);
        back.transform.localPosition = BAR_POSITION;
        SpriteRenderer backLook = back.AddComponent<SpriteRenderer>();
        backLook.sprite = Resources.Load<Sprite>(START_TARGET_BAR_BACK_SPRITE);
        backLook.sortingOrder = 6;

        var bar = new GameObject("HpBar");
        bar.transform.SetParent(target.transform, false);
        Sprite? fillSprite = Resources.Load<Sprite>(START_TARGET_BAR_FILL_SPRITE);
        bar.transform.localPosition = fillSprite != null ? BAR_POSITION - new Vector3(fillSprite.size.x * 0.5f, 0f, 0f) : new Vector3(-0.6f, 1.1f, 0f);
        SpriteRenderer fill = bar.AddComponent<SpriteRenderer>();
        fill.sprite = fillSprite ?? PlaceholderArt.Block(0xD42A2A, 77, 10, 0f, 0.5f);
        fill.sortingOrder = 7;
        bar.transform.localScale = start.vHpScale;
        start._tranOfHpBar = bar.transform;
        return root;
    }

    static SpriteRenderer Layer(Transform _parent, string _name, int _order)
    {
        var layer = new GameObject(_name);
        layer.transform.SetParent(_parent, false);
        SpriteRenderer renderer = layer.AddComponent<SpriteRenderer>();
        renderer.sortingOrder = _order;
        return renderer;
    }
}
