using static Holdout.Game.Services.TheUiManager;

namespace Holdout.Game.Popups;

/// <summary>
/// The popup canvas with one popup per POP_UP member, in enumeration order. Victory, reward and
/// game over, the seven small popups, the check-in, the video rewards and the host's two reward
/// popups have their own layouts; any other is a simple dialog until its screen is built.
/// </summary>
public static class PopupCanvasBuilder
{
    public static Canvas Build(Transform parent, TheUiManager ui)
    {
        var canvas = UiFactory.Canvas("CanvasOfPopup", 200);
        canvas.transform.SetParent(parent, false);
        ui.m_CanvasOfPopup = canvas;
        foreach (POP_UP p in Enum.GetValues<POP_UP>())
        {
            GameObject obj = p switch
            {
                POP_UP.loading => BuildLoading(canvas),
                POP_UP.victory => ResultPopupsBuilder.BuildVictory(canvas),
                POP_UP.reward => ResultPopupsBuilder.BuildReward(canvas),
                POP_UP.gameover => ResultPopupsBuilder.BuildGameover(canvas),
                POP_UP.setting => SmallPopupsBuilder.BuildSetting(canvas),
                POP_UP.pause => SmallPopupsBuilder.BuildPause(canvas),
                POP_UP.note => SmallPopupsBuilder.BuildNote(canvas),
                POP_UP.about_us => SmallPopupsBuilder.BuildAboutUs(canvas),
                POP_UP.rate => SmallPopupsBuilder.BuildRate(canvas),
                POP_UP.hpPanel => SmallPopupsBuilder.BuildHpPanel(canvas),
                POP_UP.shop => SmallPopupsBuilder.BuildShop(canvas, ShopPacks()),
                POP_UP.check_in => CheckInPopupBuilder.Build(canvas),
                POP_UP.video_reward => VideoRewardPopupBuilder.Build(canvas),
                POP_UP.rewardCoin => HostRewardPopupsBuilder.BuildCoin(canvas),
                POP_UP.rewardItem => HostRewardPopupsBuilder.BuildItem(canvas),
                _ => BuildDialog(canvas, p),
            };
            obj.SetActive(false);
            ui.LIST_POP_UP.Add(new PopUp(p, obj));
        }
        // not a popup of the manager's list: shown over the settings popup that opens it
        StatisticsPopupBuilder.Build(canvas);
        // the manager counted its list when it woke, before these were built
        ui.iTotalPopup = ui.LIST_POP_UP.Count;
        ResultPopupsBuilder.Wire(ui);
        return canvas;
    }

    private static IReadOnlyList<ShopData> ShopPacks() =>
        TheDataManager.Instance?.LIST_IAP_CONFIG_FILE ?? ContentSet.Shared.LIST_IAP_CONFIG_FILE;

    private static GameObject BuildLoading(Canvas canvas)
    {
        var rt = UiFactory.Stretched("loading", canvas);
        var img = rt.gameObject.AddComponent<Image>();
        img.color = new Color(0f, 0f, 0f, 0f);
        var loading = rt.gameObject.AddComponent<Loading>();
        loading.imaLoading = img;
        // black well within the half second the swap waits
        loading.fSetTime = 2.5f;
        return rt.gameObject;
    }

    private static string Title(POP_UP p) => p switch
    {
        POP_UP.setting => "设置",
        POP_UP.pause => "暂停",
        POP_UP.note => "提示",
        POP_UP.about_us => "关于",
        POP_UP.shop => "商店",
        POP_UP.rate => "评价",
        POP_UP.video_reward => "视频奖励",
        POP_UP.check_in => "每日签到",
        POP_UP.hpPanel => "修复防御",
        POP_UP.rewardCoin => "钻石",
        POP_UP.rewardItem => "奖励",
        _ => EnumText<POP_UP>.Name(p),
    };

    private static GameObject BuildDialog(Canvas canvas, POP_UP p)
    {
        var root = UiFactory.Stretched(EnumText<POP_UP>.Name(p), canvas);
        var shade = root.gameObject.AddComponent<Image>();
        shade.color = new Color(0f, 0f, 0f, PopupBoard.SHADE); // modal: takes every press under it
        var board = UiLook.Panel("Board", root, new Vector2(620f, 420f), UiSprites.PopupFrame);
        board.gameObject.AddComponent<PopupAppear>();
        UiLook.Label("Title", board, new Vector2(520f, 70f), Title(p), 44, UiLook.TextGold).At(0.5f, 1f, 0f, -40f);

        Action(board, "关闭", UiSprites.Button("red", "medium", "normal"), new Vector2(0f, -60f), () => Instance?.HidePopup(p));
        return root.gameObject;
    }

    private static void Action(Component parent, string label, string sprite, Vector2 at, Action onClick)
    {
        var b = UiLook.Button(label, parent, new Vector2(220f, 84f), label, sprite, at);
        b.onClick.AddListener(() =>
        {
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
            onClick();
        });
    }
}
