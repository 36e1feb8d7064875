namespace Slowshot.Engine.UI;

/// <summary>
/// One canvas, in draw order: world-space canvases first, then camera canvases by their camera's
/// depth, then overlays; within each, by sorting order and then by age. A camera canvas belongs with
/// its camera, so a backend that draws cameras by depth draws it right after that camera's scene.
/// Screen corners of a world-space canvas without a camera are its world x and y.
/// </summary>
public readonly record struct CanvasDraw(Canvas Canvas, CanvasRenderMode Mode, ICanvasCamera? Camera, int SortingOrder, int FirstGraphic, int GraphicCount);
