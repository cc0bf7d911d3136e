/*
 * Turns the stars won on a level into the difficulties it can be played on. Init hooks the buttons
 * to SetButton; ShowInfo, run whenever the popup opens, reads the current level and its stars,
 * sets the faces and preselects a difficulty. Later presses go through SetButton, where TryChoose
 * tests the stars ShowInfo stored and Choose writes the pick to the player data. The button fields
 * must be filled before Init, which skips those that are null.
 */
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Screens;

public partial class MainCode_LevelSelection
{
    /// <summary>
    /// The difficulty popup of the chosen level: its title, stars and background preview, the
    /// three difficulties (harder ones opened by the stars won) and the start button.
    /// </summary>
    public sealed class DifficuftPopup
    {
        public Button? buClose, buEasy, buNormal, buNightmare, buStart;
        public Transform? m_tranOfButtonChoose;
        public Image? imaStarOfLevel;
        public Image? sprBackgroundLevel, sprFrameBackground;
        public Sprite? sprButton_Normal, sprButton_Normal_lock, sprButton_Nightmare, sprButton_Nightmare_lock;
        public Text? txtLevel;
        public Sprite? SPRITE_OF_ZERO_STAR;
        public List<Sprite?> LIST_STAR_SPRITE = new();
        /// <summary>
        /// Stars of the level last shown, and what TryChoose tests; -1 until the first ShowInfo.
        /// </summary>
        public int iCurrentStar = -1;

        /// <summary>The popup's board, popped in when the popup shows.</summary>
        public Transform? tranBoard;

        private bool _wired;

        public void Init()
        {
            // A second wiring would add a second listener and make each press act twice.
            if (_wired) return;
            _wired = true;
            Wire(buClose);
            Wire(buEasy);
            Wire(buNormal);
            Wire(buNightmare);
            Wire(buStart);
        }

        private void Wire(Button? _bu)
        {
            if (_bu == null) return;
            _bu.onClick.AddListener(() => SetButton(_bu));
        }

        public void ShowInfo()
        {
            var data = TheDataManager.Instance;
            if (data == null) return;
            var player = data.thisPlayerData;
            // Zero-based: level 0 is titled 1 and loads the definition numbered 1.
            int level = player.iCurrentLevel;
            if (txtLevel != null) txtLevel.text = "关卡 " + (level + 1);
            iCurrentStar = player.GetStar(level);

            SetFace(buNormal, iCurrentStar >= 1 ? sprButton_Normal : sprButton_Normal_lock);
            SetFace(buNightmare, iCurrentStar >= 2 ? sprButton_Nightmare : sprButton_Nightmare_lock);

            // Preselects the hardest difficulty the stars open, replacing the one stored before,
            // so each opening starts from this choice.
            if (iCurrentStar >= 2) Choose(DIFFICUFT.nightmare);
            else if (iCurrentStar == 1) Choose(DIFFICUFT.normal);
            else Choose(DIFFICUFT.easy);

            if (imaStarOfLevel != null)
            {
                // Entry s - 1 holds the picture for s stars, so 2 stars read index 1. Counts
                // beyond the list use its last entry, and an empty list leaves the picture as it
                // was.
                Sprite? stars = iCurrentStar < 1
                    ? SPRITE_OF_ZERO_STAR
                    : LIST_STAR_SPRITE.Count > 0 ? LIST_STAR_SPRITE[Math.Min(iCurrentStar, LIST_STAR_SPRITE.Count) - 1] : null;
                if (stars != null) imaStarOfLevel.sprite = stars;
            }

            // A level without its own definition keeps the preview it had.
            var level_data = Resources.Load<LevelData>(LevelData.PATH + (level + 1));
            if (level_data != null)
            {
                if (sprBackgroundLevel != null && level_data.sprBackground != null) sprBackgroundLevel.sprite = level_data.sprBackground;
                if (sprFrameBackground != null && level_data.sprBackgroundFrame != null)
                {
                    sprFrameBackground.sprite = level_data.sprBackgroundFrame;
                    sprFrameBackground.enabled = true;
                }
            }
        }

        private static void SetFace(Button? _bu, Sprite? _sprite)
        {
            // A missing sprite keeps the current face rather than blanking the button.
            if (_bu != null && _sprite != null && _bu.targetGraphic is Image img) img.sprite = _sprite;
        }

        /// <summary>
        /// Stores the difficulty and moves the marker together, so the frame matches what will be
        /// played.
        /// </summary>
        private void Choose(DIFFICUFT _difficuft)
        {
            var data = TheDataManager.Instance;
            if (data != null) data.thisPlayerData.CURRENT_DIFFICUFT = _difficuft;
            Button? target = _difficuft switch
            {
                DIFFICUFT.normal => buNormal,
                DIFFICUFT.nightmare => buNightmare,
                _ => buEasy,
            };
            // World position, so it does not depend on the two sharing a parent.
            if (m_tranOfButtonChoose != null && target != null) m_tranOfButtonChoose.position = target.transform.position;
        }

        public void SetButton(Button _bu)
        {
            // Covers the close button too: while the tutorial refuses input, the popup stays open.
            if (!TutorialAccepts()) return;
            if (ReferenceEquals(_bu, buClose))
            {
                BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_back);
                Instance?.SetActiveDifficuftPopup(false);
            }
            else if (ReferenceEquals(_bu, buEasy))
            {
                BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
                Choose(DIFFICUFT.easy);
            }
            else if (ReferenceEquals(_bu, buNormal)) TryChoose(DIFFICUFT.normal, 1);
            else if (ReferenceEquals(_bu, buNightmare)) TryChoose(DIFFICUFT.nightmare, 2);
            else if (ReferenceEquals(_bu, buStart))
            {
                BattleHooks.PlaySound(TheSoundManager.SOUND.sfx_gun_shotgun);
                // Nothing is passed along, because Choose has already put the difficulty in the
                // player data.
                TheUiManager.Instance?.LoadScene(TheUiManager.SCENE.Weapon);
            }
        }

        private void TryChoose(DIFFICUFT _difficuft, int _starsNeeded)
        {
            // With 1 star, normal (needs 1) passes and nightmare (needs 2) is refused, leaving the
            // earlier choice in force. Debug mode skips the test.
            if (iCurrentStar < _starsNeeded && !IsDebugMode())
            {
                BattleHooks.PlaySound(TheSoundManager.SOUND.ui_cannot);
                // The note is shown first and its text set after, the order SetNote expects.
                TheUiManager.Instance?.ShowPopup(TheUiManager.POP_UP.note);
                SetNote?.Invoke(EnumText<Note.NOTE>.Name(Note.NOTE.no_enought_star));
                return;
            }
            BattleHooks.PlaySound(TheSoundManager.SOUND.ui_click_next);
            Choose(_difficuft);
        }
    }
}
