namespace Brasswick.ContentBuild.Sound;

/// <summary>A tune or a sound effect, as its note list describes it. Times are seconds.</summary>
/// <param name="Loops">Whether what still rings at the end is carried over into the beginning.</param>
/// <param name="Peak">The level of the loudest sample, 1 being full scale.</param>
internal sealed record Score(IReadOnlyList<Voice> Voices, float Seconds, bool Loops, float Reverb, float Peak);

/// <summary>One player's part. <paramref name="Pan"/> runs from -1, left, to 1, right.</summary>
internal sealed record Voice(Instrument Instrument, float Gain, float Pan, IReadOnlyList<Note> Notes);

/// <summary>A note; its key counts semitones, with 60 for middle C.</summary>
internal readonly record struct Note(float Start, float Seconds, int Key, float Force)
{
    public float Frequency => 440 * MathF.Pow(2, (Key - 69) / 12f);
}
