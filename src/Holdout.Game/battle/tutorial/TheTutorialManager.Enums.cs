/*
 * Keys by which triggers, steps and GetTutorial agree on a lesson.
 */
namespace Holdout.Game.Battle.Tutorial;

public partial class TheTutorialManager
{
    public enum TUTORIAL
    {
        none,
        check_in,
        level_selection,
        gameplay,
        weapon,
        equip_fn90,
    }
}
