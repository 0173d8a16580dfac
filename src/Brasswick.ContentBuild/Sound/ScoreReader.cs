/*
 * Turns the lines of a note list into a Score. Read hands each line, split into words, to
 * ReadLine, which stores a setting, a phrase or a voice; ReadPhrase gathers notes in beats, and
 * AddVoice converts them to seconds. What has been read stays in the fields, so order matters: a
 * phrase must stand above its first use, and the tempo above the first voice. A reader serves for
 * one list, as nothing is reset, and errors leave through Mistake with the current line number.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brasswick.ContentBuild.Sound;

/// <summary>Reads a note list; content/sound/README.md describes the notation.</summary>
internal sealed partial class ScoreReader(string file)
{
    /// <summary>
    /// The position of a letter is its distance from C in semitones, the spaces being the black
    /// keys: E is 4, F is 5.
    /// </summary>
    private const string Scale = "C D EF G A B";
    private const float AccentForce = 1.35f;
    /// <summary>
    /// In beats; lengths such as thirds do not add up exactly as floats.
    /// </summary>
    private const float Tolerance = 0.01f;

    /// <summary>
    /// Only names listed here are accepted as settings, so a new one needs its default in this
    /// table.
    /// </summary>
    private readonly Dictionary<string, float> settings =
        new() { ["tempo"] = 60, ["bar"] = 4, ["reverb"] = 0, ["peak"] = 0.5f };
    private readonly Dictionary<string, Phrase> phrases = [];
    private readonly List<Voice> voices = [];
    private float beats;
    private bool loops;
    private int lineNumber;

    private float BeatSeconds => 60 / settings["tempo"];

    public Score Read(IEnumerable<string> lines)
    {
        foreach (string line in lines)
        {
            lineNumber++;
            ReadLine(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }

        return voices.Exists(voice => voice.Notes.Count > 0)
            ? new Score(voices, beats * BeatSeconds, loops, settings["reverb"], settings["peak"])
            : throw Mistake("Nothing is played.");
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case [] or ["#", ..]:
                break;
            case ["loop"]:
                loops = true;
                break;
            case [var name, "=", .. var notes]:
                phrases[name] = ReadPhrase(notes);
                break;
            case ["play", var instrument, var gain, var pan, ":", .. var notes]:
                AddVoice(instrument, Number(gain), Number(pan), ReadPhrase(notes));
                break;
            case [var setting, var value] when settings.ContainsKey(setting):
                settings[setting] = Number(value);
                break;
            default:
                throw Mistake("This is neither a setting, a phrase nor a voice.");
        }
    }

    private void AddVoice(string instrument, float gain, float pan, Phrase part)
    {
        // The first voice sets the length that later ones must match, but only if the loop line
        // stands above them. Without it the longest voice decides.
        if (loops && voices.Count > 0 && Math.Abs(part.Beats - beats) > Tolerance)
            throw Mistake($"This voice lasts {part.Beats} beats and the others {beats}.");

        beats = Math.Max(beats, part.Beats);
        voices.Add(new Voice(
            Orchestra.Instruments.GetValueOrDefault(instrument) ?? throw Mistake($"There is no instrument {instrument}."),
            gain,
            pan,
            part.Notes.ConvertAll(note =>
                note with { Start = note.Start * BeatSeconds, Seconds = note.Seconds * BeatSeconds })));
    }

    private Phrase ReadPhrase(string[] words)
    {
        var phrase = new Phrase();
        foreach (string word in words)
        {
            // Notes are tried before phrases, so a phrase named like a note, such as C4 or r, can
            // never be quoted.
            if (word == "|")
                RequireWholeBars(phrase);
            else if (NotePattern.Match(word) is { Success: true } chord)
                phrase.Append(ReadChord(chord.Groups));
            else if (QuotePattern.Match(word).Groups is var quote && phrases.TryGetValue(quote["name"].Value,
                out Phrase? quoted))
                phrase.Append(quoted, (int)NumberOr(quote["shift"], 0), (int)NumberOr(quote["times"], 1));
            else
                throw Mistake($"{word} is neither a note nor a phrase.");
        }

        return phrase;
    }

    private Phrase ReadChord(GroupCollection parts)
    {
        // C4 lasts 1 beat, C4/2 half a beat and C4:3/2 one and a half. A rest captures no pitch,
        // so it adds time without notes; C4+E4 captures two, which start together.
        var chord = new Phrase { Beats = NumberOr(parts["beats"], 1) / NumberOr(parts["divisor"], 1) };
        float force = parts["accent"].Success ? AccentForce : 1;
        chord.Notes.AddRange(parts["pitch"].Captures.Select(pitch => new Note(0, chord.Beats, KeyOf(pitch.Value), force)));
        return chord;
    }

    /// <summary>
    /// A4 gives 9 + 0 + 5 * 12 = 69, the key that Note tunes to 440. NotePattern guarantees the
    /// letter and the digit at the end.
    /// </summary>
    private static int KeyOf(string pitch) =>
        Scale.IndexOf(pitch[0]) + pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 } + (pitch[^1] - '0' + 1) * 12;

    private void RequireWholeBars(Phrase phrase)
    {
        // The remainder is taken to the nearest multiple, so 3.999 beats in a bar of 4 give -0.001
        // and pass, where % would give 3.999.
        if (Math.Abs(MathF.IEEERemainder(phrase.Beats, settings["bar"])) > Tolerance)
            throw Mistake($"The bar line after {phrase.Beats} beats does not end a bar.");
    }

    private float NumberOr(Group group, float otherwise) => group.Success ? Number(group.Value) : otherwise;

    private float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : throw Mistake($"{word} is not a number.");

    private ContentException Mistake(string message) => new(file, lineNumber, message);

    [GeneratedRegex(@"^(r|((?<pitch>[A-G][#b]?\d)\+?)+)(:(?<beats>[\d.]+))?(/(?<divisor>[1-9]\d*))?(?<accent>!)?$")]
    private static partial Regex NotePattern { get; }

    [GeneratedRegex(@"^(?<name>\w+)(?<shift>[+-]\d+)?(\*(?<times>\d+))?$")]
    private static partial Regex QuotePattern { get; }

    /// <summary>Notes whose times still count beats.</summary>
    private sealed class Phrase
    {
        public List<Note> Notes { get; } = [];

        public float Beats { get; set; }

        public void Append(Phrase other, int semitones = 0, int times = 1)
        {
            for (int i = 0; i < times; i++)
            {
                // Beats is both the length so far and the start of the next copy: 4 beats appended
                // twice after 2 begin at 2 and 6, and end at 10.
                Notes.AddRange(other.Notes.Select(note =>
                    note with { Start = note.Start + Beats, Key = note.Key + semitones }));
                Beats += other.Beats;
            }
        }
    }
}
