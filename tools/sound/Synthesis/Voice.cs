namespace Hollowcrest.Sound;

/// <summary>
/// One note or noise. Its wave may carry phase or filter state, so it is played once, from start to end.
/// </summary>
internal sealed record Voice(double Seconds, Signal Wave);
