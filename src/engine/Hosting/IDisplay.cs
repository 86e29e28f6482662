namespace Hollowcrest.Engine;

/// <summary>The part of the screen that the game is drawn on.</summary>
public interface IDisplay
{
    /// <summary>In pixels, without the bars that keep the game's proportions.</summary>
    Vector2 Size { get; }

    /// <summary>The pixels that no notch or rounded corner covers.</summary>
    Rect SafeArea { get; }

    float Dpi { get; }

    /// <summary>In hertz; 0 when it is not known.</summary>
    int RefreshRate { get; }

    /// <summary>Whether every picture is ready to be drawn. A scene load waits for it.</summary>
    bool IsArtReady { get; }

    int TargetFrameRate { get; set; }

    /// <summary>Idle seconds until the screen may sleep; -1 keeps it awake.</summary>
    int SleepTimeout { get; set; }
}
