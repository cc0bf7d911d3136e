namespace Holdout.Engine;

/// <summary>Clips the children of its object to its rectangle (drawing and presses).</summary>
public sealed class Mask : MonoBehaviour
{
}
