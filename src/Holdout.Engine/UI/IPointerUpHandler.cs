namespace Holdout.Engine;

/// <summary>The press this element took has ended (or moved on to a drag elsewhere).</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
