namespace Hollowcrest.Sound;

/// <summary>A value over time, in seconds from its start: a waveform, an envelope or a gliding frequency.</summary>
internal delegate double Signal(double time);
