/*
 * Shows a bolt by switching a line renderer on between two given points, and hides it through a
 * delayed call that the same shot schedules.
 */
namespace Holdout.Game.Battle.Player;

/// <summary>The stun gun's bolt: a two-point line shown for 0.05 s, alternating its two looks.</summary>
public class ElectricLine : MonoBehaviour
{
    public LineRenderer line_renderer = null!;
    public Sprite? maThunder1;
    public Sprite? maThunder2;
    public int iIndexOfMaterial = 1;

    private Action _hideThunder = null!;

    protected override void Awake()
    {
        line_renderer ??= GetComponent<LineRenderer>()!;
        // Made once and kept, so a shot hands Invoke the same delegate instead of building a new
        // one.
        _hideThunder = HideThunder;
    }

    /// <summary>
    /// An object that is enabled again starts dark, whatever state the line was left in.
    /// </summary>
    protected override void OnEnable() => HideThunder();

    public void Shot(Vector3 _start, Vector3 _target)
    {
        ShowThunder();
        line_renderer.positionCount = 2;
        line_renderer.SetPosition(0, _start);
        line_renderer.SetPosition(1, _target);
        Invoke(_hideThunder, 0.05f);
    }

    public void ShowThunder()
    {
        if (iIndexOfMaterial == 1)
        {
            line_renderer.sprite = maThunder1;
            iIndexOfMaterial = 2;
        }
        else
        {
            line_renderer.sprite = maThunder2;
            iIndexOfMaterial = 1;
        }
        line_renderer.enabled = true;
    }

    public void HideThunder()
    {
        if (line_renderer != null) line_renderer.enabled = false;
    }
}
