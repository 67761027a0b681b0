using System.Globalization;
using System.Text.RegularExpressions;

namespace TamHe.Engine.Audio;

/// <summary>A note in seconds and hertz. It glides from its first pitch to its second.</summary>
public readonly record struct Note(float Start, float Length, float Pitch, float EndPitch, float Volume, bool Vibrato);

public sealed record Track(string Instrument, List<Note> Notes);

/// <summary>
/// A sound written as text. "tempo 90" sets the beats to a minute, "loop" makes it repeat, "echo 0.3" adds a room, and
/// "track pluck 0.8" starts a part for an instrument at a volume. Notes follow: "D4:2" lasts two beats (without a length,
/// as long as the note before), "D4>F4" glides, "D4~" shakes, "D4+A4" is a chord, "-" rests, "(…)x4" repeats, "|" is
/// for the eye and "//" starts a comment.
/// </summary>
public sealed partial class Score
{
    public List<Track> Tracks { get; } = [];
    public float Seconds { get; private set; }
    public float Echo { get; private set; }
    public bool Loops { get; private set; }

    public static Score Parse(string text)
    {
        text = Comment().Replace(text, " ");
        while (Repeat().IsMatch(text))
            text = Repeat().Replace(text,
                m => string.Concat(Enumerable.Repeat($" {m.Groups[1]} ", int.Parse(m.Groups[2].Value))));

        var score = new Score();
        var words = new Queue<string>(text.Split([' ', '\n', '\r', '\t', '|'], StringSplitOptions.RemoveEmptyEntries));
        float tempo = 60, time = 0, beats = 1, volume = 1;
        while (words.TryDequeue(out var word))
        {
            if (word == "tempo") tempo = Number(words.Dequeue());
            else if (word == "echo") score.Echo = Number(words.Dequeue());
            else if (word == "loop") score.Loops = true;
            else if (word == "track")
            {
                score.Tracks.Add(new(words.Dequeue(), []));
                (time, beats, volume) = (0, 1, Number(words.Dequeue()));
            }
            else
            {
                var parts = word.Split(':');
                if (parts is [_, var length]) beats = Number(length);
                if (parts[0] != "-") score.AddChord(parts[0], time, beats * 60 / tempo, volume);
                time += beats * 60 / tempo;
                score.Seconds = Math.Max(score.Seconds, time);
            }
        }
        return score;
    }

    void AddChord(string chord, float start, float length, float volume)
    {
        foreach (var note in chord.Split('+'))
        {
            var pitches = note.TrimEnd('~').Split('>');
            Tracks[^1].Notes.Add(new(start, length, Hertz(pitches[0]), Hertz(pitches[^1]), volume, note.EndsWith('~')));
        }
    }

    static float Hertz(string name)
    {
        if (NoteName().Match(name) is not { Success: true, Groups: var parts })
            throw new FormatException($"\"{name}\" is not a note.");
        var semitone = "C D EF G A B".IndexOf(parts[1].Value[0]) + parts[2].Value switch { "#" => 1, "b" => -1, _ => 0 };
        return 440 * MathF.Pow(2, (semitone - 9) / 12f + int.Parse(parts[3].Value) - 4);
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex("//.*")]
    private static partial Regex Comment();

    [GeneratedRegex(@"\(([^()]*)\)x(\d+)")]
    private static partial Regex Repeat();

    [GeneratedRegex(@"^([A-G])([#b]?)(\d)$")]
    private static partial Regex NoteName();
}
