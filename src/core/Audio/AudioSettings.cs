namespace Orvane;

/// <summary>Everything that the game plays, by what it is played for.</summary>
public sealed class AudioSettings : Asset
{
    public required Music music;
    public required Sounds sounds;
    public required Vibrations vibrations;

    public Music Music => music;

    public Sounds Sounds => sounds;

    public Vibrations Vibrations => vibrations;
}

/// <summary>Every field is a piece that may be drawn as the background music.</summary>
public sealed class Music
{
    public required AudioClip gameMusic;
}

/// <summary>The short effects, one for each event of play and of the interface.</summary>
public sealed class Sounds
{
    public required AudioClip loseSound;
    public required AudioClip winSound;
    public required AudioClip launchBubbleSound;
    public required AudioClip bubbleHitSound;
    public required AudioClip bubbleMergeSound;
    public required AudioClip bubblePopSound;
    public required AudioClip requirementMetSound;
    public required AudioClip iceCrackSound;
    public required AudioClip crateCrackSound;
    public required AudioClip cageEatSound;
    public required AudioClip cageHitSound;
    public required AudioClip cageVomitSound;
    public required AudioClip freezingSound;
    public required AudioClip bombExplosionSound;
    public required AudioClip bombWickSound;
    public required AudioClip bouncePlatformSound;
    public required AudioClip powerupSound;
    public required AudioClip buttonSound;
}

/// <summary>In milliseconds.</summary>
public sealed class Vibrations
{
    public required int shortVibration;
    public required int longVibration;
}
