/*
 * Gives the event bus tests a probe that shows which event fired and a table of calls that fire
 * them. SubscribeAll hooks one handler onto each listed event of the static TheEventManager, and
 * the handler appends that event's name to Fired. Posts pairs the same names with the post
 * operations, so a test can run a row and compare its name with what was recorded. The handlers
 * are lambdas kept in no variable, so a test removes them with TheEventManager.ResetAll and not
 * one by one. A new event needs a subscription here and a row in Posts with identical text.
 */
using Holdout.Engine;
using static Holdout.Game.Foundation.TheEnumManager;

namespace Holdout.Game.Tests.Foundation;

/// <summary>Listens to all 25 events and writes down which one fired.</summary>
sealed class EventRecorder
{
    /// <summary>
    /// Names are kept in firing order with repeats, so an event that fires twice shows up as two
    /// entries. The list is not cleared here; a test that wants a clean record makes a new
    /// recorder.
    /// </summary>
    public readonly List<string> Fired = new();

    /// <summary>
    /// Call it once per recorder: a second call adds a second set of handlers, and each post would
    /// then be recorded twice. The recorder stays reachable from the static bus until the bus is
    /// reset.
    /// </summary>
    public void SubscribeAll()
    {
        // The handlers discard their arguments, which is what lets Posts send null for payload
        // objects. A handler that read its argument would throw on those rows.
        TheEventManager.OnZombieDie += _ => Fired.Add("OnZombieDie");
        TheEventManager.OnZombieBorn += _ => Fired.Add("OnZombieBorn");
        TheEventManager.OnZombieAttack += _ => Fired.Add("OnZombieAttack");
        TheEventManager.OnGameWin += () => Fired.Add("OnGameWin");
        TheEventManager.OnGameover += () => Fired.Add("OnGameover");
        TheEventManager.OnStartLevel += () => Fired.Add("OnStartLevel");
        TheEventManager.OnStartNewWave += () => Fired.Add("OnStartNewWave");
        TheEventManager.OnStartNewScene += () => Fired.Add("OnStartNewScene");
        TheEventManager.OnUpdatedBoard += () => Fired.Add("OnUpdatedBoard");
        TheEventManager.OnResetMagazinBullet += () => Fired.Add("OnResetMagazinBullet");
        TheEventManager.OnAdsOpening += () => Fired.Add("OnAdsOpening");
        TheEventManager.OnAdsClosed += () => Fired.Add("OnAdsClosed");
        // The number of discards has to match the event's delegate: four for this one, two for the
        // zombie bullet and support events, one or none for the others.
        TheEventManager.OnBulletCompleted += (_, _, _, _) => Fired.Add("OnBulletCompleted");
        TheEventManager.OnZombieBulletCompleted += (_, _) => Fired.Add("OnZombieBulletCompleted");
        TheEventManager.OnWeaponNoBullet += _ => Fired.Add("OnWeaponNoBullet");
        TheEventManager.OnWeaponShot += _ => Fired.Add("OnWeaponShot");
        TheEventManager.OnAddToEquipedWeaponList += _ => Fired.Add("OnAddToEquipedWeaponList");
        TheEventManager.OnRemoveFromEquipedWeaponList += _ => Fired.Add("OnRemoveFromEquipedWeaponList");
        TheEventManager.OnChangedWeapon += _ => Fired.Add("OnChangedWeapon");
        TheEventManager.OnAddToEquipedDefenseList += _ => Fired.Add("OnAddToEquipedDefenseList");
        // This name has "To" where the weapon counterpart has "From". The text must equal the row
        // in Posts letter for letter, or the comparison fails even though the right event fired.
        TheEventManager.OnRemoveToEquipedDefenseList += _ => Fired.Add("OnRemoveToEquipedDefenseList");
        TheEventManager.OnGetReward += _ => Fired.Add("OnGetReward");
        TheEventManager.OnShowPopup += _ => Fired.Add("OnShowPopup");
        TheEventManager.OnHidePopup += _ => Fired.Add("OnHidePopup");
        TheEventManager.OnSupportCompleted += (_, _) => Fired.Add("OnSupportCompleted");
    }

    // Every post operation with the event it must reach. Payload objects are null: the bus
    // passes arguments through unchecked.
    public static TheoryData<string, Action> Posts => new()
    {
        { "OnZombieDie", () => TheEventManager.ZombieEvent_Die(null!) },
        { "OnZombieBorn", () => TheEventManager.ZombieEvent_Born(null!) },
        { "OnZombieAttack", () => TheEventManager.ZombieEvent_OnZombieAttack(3f) },
        { "OnGameWin", TheEventManager.PostEvent_OnGameWin },
        { "OnGameover", TheEventManager.PostEvent_OnGameover },
        { "OnStartLevel", TheEventManager.PostEvent_OnStartLevel },
        { "OnStartNewWave", TheEventManager.PostEvent_OnStartNewWave },
        { "OnStartNewScene", TheEventManager.PostEvent_OnStartNewScene },
        { "OnUpdatedBoard", TheEventManager.PostEvent_OnUpdatedBoard },
        { "OnResetMagazinBullet", TheEventManager.PostEvent_OnResetMagazinBullet },
        { "OnAdsOpening", TheEventManager.PostEvent_OnAdsOpening },
        { "OnAdsClosed", TheEventManager.PostEvent_OnAdsClosed },
        { "OnBulletCompleted", () => TheEventManager.PostEvent_OnBulletCompleted(WEAPON.ak47, new Vector2(1f, 2f), 0.5f, 10) },
        { "OnZombieBulletCompleted", () => TheEventManager.PostEvent_OnZombieBulletCompleted(ZOMBIE.ruoi, Vector2.zero) },
        { "OnWeaponNoBullet", () => TheEventManager.Weapon_OnWeaponNoBullet(null!) },
        { "OnWeaponShot", () => TheEventManager.Weapon_OnWeaponShot(null!) },
        { "OnAddToEquipedWeaponList", () => TheEventManager.Weapon_OnAddToEquipedWeaponList(null!) },
        { "OnRemoveFromEquipedWeaponList", () => TheEventManager.Weapon_OnRemoveFromEquipedWeaponList(null!) },
        { "OnChangedWeapon", () => TheEventManager.Weapon_OnChangedWeapon(null!) },
        { "OnAddToEquipedDefenseList", () => TheEventManager.Defense_OnAddToEquipedDefenseList(null!) },
        { "OnRemoveToEquipedDefenseList", () => TheEventManager.Defense_OnRemoveToEquipedDefenseList(null!) },
        { "OnGetReward", () => TheEventManager.PostEvent_OnGetReward(REWARD.victory_gem_easy) },
        { "OnShowPopup", () => TheEventManager.PostEvent_OnShowPopup(TheUiManager.POP_UP.pause) },
        { "OnHidePopup", () => TheEventManager.PostEvent_OnHidePopup(TheUiManager.POP_UP.pause) },
        { "OnSupportCompleted", () => TheEventManager.PostEvent_OnSupportCompleted(SUPPORT.poison, Vector2.one) },
    };
}
