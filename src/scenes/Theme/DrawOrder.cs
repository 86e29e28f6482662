namespace Hollowcrest.Scenes;

/// <summary>What covers what, back to front. A thing in several layers adds small numbers to its order.</summary>
public static class DrawOrder
{
    public const int Backdrop = 0;
    public const int Field = 10;
    public const int Zones = 20;
    public const int Shadows = 30;
    public const int BoardPieces = 40;
    public const int Bubbles = 50;
    public const int OverBubbles = 60;
    public const int Aim = 70;
    public const int Effects = 80;
    public const int Map = 90;
    public const int LevelLabel = 95;
    public const int GamePage = 100;
    public const int Tutorial = 110;
    public const int GamePopUps = 115;
    public const int MainMenu = 120;
    public const int Results = 130;
    public const int Store = 140;
    public const int Payment = 150;
    public const int Waiting = 160;
    public const int Messages = 170;
    public const int Loading = 180;
}
