namespace Holdout.Engine;

/// <summary>The drag's press was released.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
