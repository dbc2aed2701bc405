namespace Ribbonfall.Game;

/// <summary>The layers of the screen, from back to front.</summary>
public static class CanvasOrder
{
    public const int Scene = 0;
    public const int Menus = 4;
    public const int Tutorial = 6;
    public const int Cover = 7;
    public const int Download = 8;
    public const int Dialogs = 10;
    public const int TopDialogs = 20;
    public const int Loading = 30;
    public const int DebugLog = 40;
}
