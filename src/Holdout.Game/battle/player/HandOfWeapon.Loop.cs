/*
 * Runs the timers, the aim and the fire of the hand in use. Each frame first counts down the
 * magazine reload and the lockout after a shot, then reads the pointer: a hold walks the soldier,
 * turns the gun and calls Shot, and a release resets the state of the hold. The countdowns come
 * first, so a hand that has just become ready can fire in the same frame.
 */
using static Holdout.Game.Battle.MainCode_Gameplay;
using SOUND = Holdout.Game.Services.TheSoundManager.SOUND;

namespace Holdout.Game.Battle.Player;

public partial class HandOfWeapon
{
    // The hand in use, once a frame while playing. A held touch fires every 2T (the countdown
    // waits out the lockout), separate taps every T.
    protected override void Update()
    {
        MainCode_Gameplay? main = MainCode_Gameplay.Instance;
        if (main == null || main.eGameStatus != GAME_STATUS.playing) return;
        float dt = Time.deltaTime;

        if (_fTimeWaitToReloadMagazine > 0f)
        {
            // Disabling the hand cancels its invokes but leaves the countdown as it was, so a hand
            // drawn again in mid-reload starts the sound anew here.
            if (!IsInvoking(_playSoundReload)) InvokeRepeating(_playSoundReload, 0.01f, 0.3f);
            m_tranform.rotation = Quaternion.identity;
            m_animator?.SetBool("isShooting", false);
            _fTimeWaitToReloadMagazine -= dt;
            if (_fTimeWaitToReloadMagazine <= 0f)
            {
                PlaySound(SOUND.ui_cannot);
                ReloadMagazine();
                CancelInvoke(_playSoundReload);
            }
        }

        if (_fTimeWaitToReloadBullet > 0f)
        {
            _fTimeWaitToReloadBullet -= dt;
            if (_fTimeWaitToReloadBullet <= 0f) bLoadingBullet = false;
        }

        if (IsBattlefieldHeld())
        {
            // The wait starts at 1 and falls only once the hold has aimed, so the soldier walks
            // after about a second. It stands before the returns below, so walking goes on during
            // lockout and reload.
            if (fCountTimeToMove > 0f && bTouchingInput) fCountTimeToMove -= dt;
            if (fCountTimeToMove < 0f) Move(vInputPos);
            if (main.eInputType != INPUT_TYPE.shooting || bLoadingBullet || bLoadingMagazine) return;
            if (IsSupporting != null && IsSupporting()) return;
            vInputPos = PointerWorld();
            if (vInputPos.x < BattleCursor.AIM_FROM_X) return;
            bTouchingInput = true;
            RotateGun(vInputPos);
            // The count is 0 after a release, so a new touch fires on the first frame that gets
            // here; later shots of the same hold wait out fTimeloadOfBullet.
            if (_fCountTimeToShot >= 0f)
            {
                _fCountTimeToShot -= dt;
                Soldier? soldier = Soldier.Instance;
                bool walking = soldier != null && soldier.IsMoving;
                if (!walking) soldier?.PlayAnimator(TheEnumManager.SOLDIER_STATUS.idie);
                if (_fCountTimeToShot <= 0f)
                {
                    if (!walking) soldier?.PlayAnimator(TheEnumManager.SOLDIER_STATUS.shooting);
                    Shot();
                    _fCountTimeToShot = fTimeloadOfBullet;
                }
            }
            UpdateInput();
        }
        else if (Input.GetMouseButtonUp(0))
        {
            Soldier? soldier = Soldier.Instance;
            soldier?.PlayAnimator(TheEnumManager.SOLDIER_STATUS.idie);
            _fCountTimeToShot = 0f;
            if (soldier != null) soldier.IsMoving = false;
            bTouchingInput = false;
            fCountTimeToMove = 1f;
            UpdateInput();
        }
        else UpdateInput();
    }

    // Presses that a button took never reach the battlefield.
    private static bool IsBattlefieldHeld() => Input.GetMouseButton(0) && !Input.pointerOverUI;

    private Vector2 PointerWorld()
    {
        Camera? cam = m_MainCamera != null ? m_MainCamera : (m_MainCamera = Camera.main);
        // Without a camera the last aim stands.
        if (cam == null) return vInputPos;
        Vector3 w = cam.ScreenToWorldPoint(Input.mousePosition);
        return new Vector2(w.x, w.y);
    }
}
