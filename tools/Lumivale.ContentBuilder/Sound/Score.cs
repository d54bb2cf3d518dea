namespace Lumivale.ContentBuilder;

/// <summary>A parsed sound, ready to be synthesised. Times are in seconds, the level in decibels below full scale.</summary>
sealed record Score(IReadOnlyList<Track> Tracks, double Length, bool Loops, double Level, double Room, double EchoDelay);

/// <summary>One instrument's notes and its place in the mix.</summary>
sealed record Track(IReadOnlyList<Note> Notes, double Volume, double Reverb, double Echo);

/// <summary>A tone at a moment.</summary>
readonly record struct Note(double Start, double Velocity, Tone Tone);

/// <summary>All that decides how a note sounds; pitches are in semitones, 69 being the A of 440 Hz.</summary>
readonly record struct Tone(Instrument Instrument, double Pitch, double EndPitch, double Length);
