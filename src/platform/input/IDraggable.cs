namespace Ribbonfall.Platform;

/// <summary>A component that can take over a touch that moves. Positions are in screen pixels.</summary>
interface IDraggable
{
    bool Accepts(Axis direction);

    void BeginDrag(Vector2 position);

    void Drag(Vector2 position);

    void EndDrag();
}
