namespace Holdout.Game.Battle.Tutorial;

/// <summary>
/// One step of a lesson. Switched on, it becomes the step shown; the tap test accepts the
/// pointer when it lies on any object tagged as a tutorial target.
/// </summary>
public class StepTutorial : MonoBehaviour
{
    public TheTutorialManager.TUTORIAL eTutorial;
    /// <summary>Seconds of game time between the previous step and this one appearing.</summary>
    public float fTimeDelay;
    /// <summary>The collider the last tap test found under the pointer.</summary>
    public Collider2D? _ray;
    /// <summary>What the step shows and where its target is.</summary>
    public TutorialHint? m_hint;

    protected override void OnEnable()
    {
        TheTutorialManager.Instance?.SetCurrentStep(this);
    }

    /// <summary>Whether the step has its target on screen to point at.</summary>
    public bool IsPointing() => m_hint == null || m_hint.IsPointing;

    public bool IsRightInputPos()
    {
        Vector3 mouse = Input.mousePosition;
        Vector2 world = TutorialSpace.ScreenToWorld(new Vector2(mouse.x, mouse.y));
        _ray = Physics2D.OverlapPoint(world);
        return _ray != null && _ray.gameObject.CompareTag(TheTutorialManager.TAG);
    }
}
