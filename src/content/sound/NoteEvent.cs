namespace Zenvale.Content.Sound;

/// <summary>A note or hit placed on the step grid; <see cref="Midi"/> is unused for drums.</summary>
internal readonly record struct NoteEvent(int Step, int Length, int Midi, float Velocity);
