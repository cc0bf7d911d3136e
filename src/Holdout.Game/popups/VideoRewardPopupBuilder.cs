/*
 * Assembles the popup and fills the fields of its VideoReward component. Build makes the cards
 * through Card, then adds one reward per card in the same order, because VideoReward.SetButton
 * uses a button's position to pick from m_reward. The click listeners are attached in
 * VideoReward.Start, so the button fields must be filled before that runs.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Popups;

/// <summary>
/// Layout of the video-reward popup: four gift cards, each showing what its pack holds, with a
/// watch strip along its foot. Made inactive before its component is added, like the others.
/// </summary>
public static class VideoRewardPopupBuilder
{
    private const float CARD_STEP = 214f;
    private static readonly Vector2 CardSize = new(192f, 270f);

    /// <summary>What each gift pack holds, in card order (ads_gift_pack_1 to _4).</summary>
    private static readonly SUPPORT[][] Packs =
    {
        new[] { SUPPORT.grenade },
        new[] { SUPPORT.poison, SUPPORT.freeze },
        new[] { SUPPORT.big_bomb, SUPPORT.poison, SUPPORT.grenade },
        new[] { SUPPORT.big_bomb, SUPPORT.poison, SUPPORT.freeze, SUPPORT.grenade },
    };

    public static GameObject Build(Canvas canvas)
    {
        var root = PopupBoard.Root(canvas, "video_reward");
        var board = PopupBoard.Board(root, new Vector2(960f, 470f), "视频奖励", new Vector2(0f, -10f));

        var popup = root.gameObject.AddComponent<VideoReward>();
        popup.buClose = UiLook.IconButton("buClose", board, 76f, UiSprites.CloseButton("normal")).At(1f, 1f, 18f, 18f);
        UiLook.Label("Hint", board, new Vector2(800f, 40f), "观看视频，免费领取礼包", 26, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, 158f));

        var cards = new Button[4];
        for (int i = 0; i < cards.Length; i++) cards[i] = Card(board, i);
        popup.buWacthAds1 = cards[0];
        popup.buWacthAds2 = cards[1];
        popup.buWacthAds3 = cards[2];
        popup.buWacthAds4 = cards[3];

        // Counts up from ads_gift_pack_1, so the four pack values must stay consecutive and in
        // card order in the enum.
        for (int i = 0; i < cards.Length; i++)
            popup.m_reward.Add(CheckInPopupBuilder.Reward((REWARD)((int)REWARD.ads_gift_pack_1 + i)));
        return root.gameObject;
    }

    private static Button Card(Component board, int index)
    {
        // Subtracting 1.5 centres four cards on the board: x is -321, -107, 107 and 321, with 22
        // between neighbours. A different number of cards needs a different offset.
        var card = UiFactory.Button("buWacthAds" + (index + 1), board, CardSize, "", new Vector2((index - 1.5f) * CARD_STEP, -26f), UiLook.Sprite(UiSprites.CheckInTileNormal));
        if (card.targetGraphic is Image face)
        {
            // A sprite with a border is sliced so its corners keep their shape at card size. The
            // brown for a missing sprite lasts only until VideoReward.SetUp recolours the face.
            if (face.sprite != null && !face.sprite.border.IsZero) face.type = Image.Type.Sliced;
            if (face.sprite == null) face.color = Color.FromHex(0x8A5A33);
        }
        // the gift is the card's first image: the highlighting fades it on cards not on offer
        var gift = UiLook.Panel("Gift", card, new Vector2(92f, 92f), UiSprites.Gift, new Vector2(0f, 30f));
        gift.raycastTarget = false;
        UiLook.Label("txtName", card, new Vector2(160f, 36f), "礼包 " + (index + 1), 24, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(0f, 100f));

        var items = Packs[index];
        const float icon = 44f;
        for (int k = 0; k < items.Length; k++)
        {
            // Centres the row for any pack size: two icons sit at -22.5 and 22.5, four run from
            // -67.5 to 67.5 and still fit the 192-wide card.
            var at = new Vector2((k - (items.Length - 1) * 0.5f) * (icon + 1f), -40f);
            var img = UiLook.Panel("Item" + (k + 1), card, new Vector2(icon, icon), UiSprites.SupportIcon(items[k]), at);
            img.preserveAspect = true;
            img.raycastTarget = false;
        }

        // Looks like a button but takes no clicks, so a press on it reaches the card beneath. It
        // must come after the gift, since the highlighting fades the first child image.
        var strip = UiLook.Panel("Watch", card, new Vector2(164f, 52f), UiSprites.Button("yellow", "small", "normal"), new Vector2(0f, -100f));
        strip.raycastTarget = false;
        var video = UiLook.Panel("Video", strip, new Vector2(34f, 34f), UiSprites.IconVideo).At(0f, 0.5f, 14f, 3f);
        video.raycastTarget = false;
        UiLook.Label("Text", strip, new Vector2(100f, 40f), "观看", 26, UiLook.TextLight, TextAnchor.MiddleCenter, new Vector2(18f, 3f));
        return card;
    }
}
