/*
 * Ranks the screen's canvases by constants that rise in steps of ten, from 0 at the back to 140 in
 * front, which leaves room for a new layer between two neighbours.
 */
namespace Brenmark.Look;

/// <summary>The stack of screen canvases, from the back to the front.</summary>
public static class SortOrders
{
    public const int Backmost = 0;
    public const int Mode = 10;
    public const int ModeBar = 20;
    public const int SideColumns = 30;
    public const int Hints = 40;
    public const int ModePopUps = 50;
    public const int Offers = 60;
    public const int Store = 70;
    public const int FlyingRewards = 80;
    public const int Settings = 90;
    public const int Developer = 100;
    public const int Fade = 110;
    public const int Banner = 120;
    public const int NoConnection = 130;
    public const int Advertisement = 140;
}
