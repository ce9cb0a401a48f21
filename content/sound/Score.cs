using System.Globalization;

namespace Trelon.Marvolt.Content.Sound;

/// <summary>One note to be played. Times are in seconds and the pitch in hertz.</summary>
public readonly record struct Note(Instrument Instrument, double Start, float Length, float Pitch, float Strength);

/// <summary>
/// A piece read from text, one statement a line, with comments after a <c>#</c>:
/// <code>
/// bar 6                        beats to a bar: bar lines are checked, and a bar's first beat is stressed
/// room 0.3                     how much of the room is heard
/// tune: D5:2 A4 - D3+A3:2 |    adds to a phrase: two beats, one beat, a rest, a chord, a bar line
/// section 0.28                 begins a section, with its seconds to a beat
/// lute 0.8 tune tune,          a part: instrument, loudness and phrases; a comma plays one an octave lower
/// </code>
/// A section lasts as long as its longest part, and shorter parts repeat to fill it.
/// </summary>
public sealed class Score
{
    private const float Unstressed = 0.82f;

    /// <summary>The seconds between the strings of a chord.</summary>
    private const float Strum = 0.014f;

    private readonly Dictionary<string, List<Step>> phrases = [];
    private readonly List<(float Beat, List<Part> Parts)> sections = [];
    private readonly List<Note> notes = [];
    private decimal bar = 1;

    public Score(string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                Read(line.Split('#')[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
            }
            catch (Exception fault) when (fault is FormatException or KeyNotFoundException)
            {
                throw new FormatException($"Line {index + 1} of the score: {fault.Message}", fault);
            }
        }
        foreach (var (beat, parts) in sections) Append(beat, parts);
        notes.Sort((one, other) => one.Start.CompareTo(other.Start));
    }

    /// <summary>In the order in which they begin.</summary>
    public IReadOnlyList<Note> Notes => notes;

    /// <summary>The seconds to the end of the last beat; the last notes ring on beyond it.</summary>
    public double Length { get; private set; }

    public float Room { get; private set; }

    private static decimal Number(string word) => decimal.Parse(word, CultureInfo.InvariantCulture);

    private static float Pitch(string name) => name is [>= 'A' and <= 'G' and var letter, >= '0' and <= '9' and var octave]
        ? 440 * MathF.Pow(2, octave - '4' + ("C D EF G A B".IndexOf(letter) - 9) / 12f)
        : throw new FormatException($"\"{name}\" is not a note.");

    private void Read(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["bar", var beats]:
                bar = Number(beats);
                break;
            case ["room", var share]:
                Room = (float)Number(share);
                break;
            case ["section", var beat]:
                sections.Add(((float)Number(beat), []));
                break;
            case [[.. var name, ':'], .. var steps]:
                phrases.TryAdd(name, []);
                foreach (var step in steps) Extend(phrases[name], step);
                break;
            case [var instrument, var loudness, _, ..] when sections.Count > 0:
                Step[] played = [.. words[2..].SelectMany(Phrase)];
                sections[^1].Parts.Add(new Part(Band.Instruments[instrument], (float)Number(loudness), played));
                break;
            default:
                throw new FormatException($"\"{words[0]}\" begins no statement.");
        }
    }

    private void Extend(List<Step> phrase, string word)
    {
        if (word == "|")
        {
            if (phrase.Sum(step => step.Beats) % bar != 0) throw new FormatException($"A bar doesn't have {bar} beats.");
            return;
        }

        var halves = word.Split(':', 2);
        var beats = halves is [_, var count] ? Number(count) : 1;
        if (beats <= 0) throw new FormatException($"\"{word}\" takes no time.");
        phrase.Add(new Step(halves[0] == "-" ? [] : [.. halves[0].Split('+').Select(Pitch)], beats));
    }

    private IEnumerable<Step> Phrase(string word) => word is [.. var name, ',']
        ? Phrase(name).Select(step => step with { Pitches = [.. step.Pitches.Select(pitch => pitch / 2)] })
        : phrases[word];

    private void Append(float beat, List<Part> parts)
    {
        var beats = parts.Max(part => part.Steps.Sum(step => step.Beats));
        foreach (var (instrument, loudness, steps) in parts)
        {
            var place = 0m;
            for (var i = 0; place < beats; i++)
            {
                var step = steps[i % steps.Length];
                var strength = loudness * (place % bar == 0 ? 1 : Unstressed) / MathF.Sqrt(step.Pitches.Length);
                foreach (var (order, pitch) in step.Pitches.Index())
                {
                    var start = Length + (double)place * beat + order * Strum;
                    notes.Add(new Note(instrument, start, (float)step.Beats * beat, pitch, strength));
                }
                place += step.Beats;
            }
        }
        Length += (double)beats * beat;
    }

    private readonly record struct Step(float[] Pitches, decimal Beats);

    private sealed record Part(Instrument Instrument, float Loudness, Step[] Steps);
}
