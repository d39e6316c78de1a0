namespace Kestrova.Content.Sound;

/// <summary>
/// Lays drum hits and notes on a grid of steps into one music loop of a whole number of bars. Whatever
/// rings past the loop's end (the last bar's tails) wraps round into its start, so the loop repeats
/// without a seam.
/// </summary>
internal sealed class StepSequencer
{
    private readonly double _samplesPerStep;

    public StepSequencer(float beatsPerMinute, int bars, int stepsPerBeat = 4, int beatsPerBar = 4)
    {
        StepCount = bars * beatsPerBar * stepsPerBeat;
        StepSeconds = 60f / (beatsPerMinute * stepsPerBeat);
        _samplesPerStep = SampleTime.Rate * 60.0 / (beatsPerMinute * stepsPerBeat);
        Samples = new float[(int)Math.Round(_samplesPerStep * StepCount)];
    }

    public int StepCount { get; }

    public float StepSeconds { get; }

    /// <summary>The loop being built; continuous layers may be mixed straight into it.</summary>
    public float[] Samples { get; }

    public float LoopSeconds => Samples.Length / (float)SampleTime.Rate;

    /// <summary>
    /// Places a hit on the steps of a pattern, one character a step ('X' accented, 'x' normal, 'o' soft,
    /// anything else silent; spaces and '|' are only for reading), repeated to fill the loop.
    /// </summary>
    public void Drums(string pattern, float[] hit, float gain)
    {
        var steps = pattern.Replace(" ", "", StringComparison.Ordinal).Replace("|", "", StringComparison.Ordinal);
        CheckFits(steps.Length, pattern);
        for (var step = 0; step < StepCount; step++)
        {
            var level = steps[step % steps.Length] switch
            {
                'X' => 1f,
                'x' => 0.7f,
                'o' => 0.4f,
                _ => 0f,
            };
            if (level > 0f)
                Mixer.AddLooped(Samples, hit, OffsetOf(step), gain * level);
        }
    }

    /// <summary>
    /// Plays a pattern of notes, one token a step, repeated to fill the loop: a note ("A3") or a chord
    /// ("A3+C4+E4") starts there, "-" holds the note before one step longer, "." is silence, "|" is
    /// only for reading.
    /// </summary>
    public void Notes(string pattern, Instrument instrument, float gain)
    {
        var tokens = pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(token => token != "|").ToArray();
        CheckFits(tokens.Length, pattern);
        var rendered = new Dictionary<(int Note, int Steps), float[]>();
        for (var step = 0; step < StepCount; step++)
        {
            var token = tokens[step % tokens.Length];
            if (token is "-" or ".")
                continue;
            var length = 1;
            while (length < StepCount && tokens[(step + length) % tokens.Length] == "-")
                length++;
            foreach (var name in token.Split('+'))
            {
                var key = (Pitch.Midi(name), length);
                if (!rendered.TryGetValue(key, out var note))
                {
                    note = instrument(Pitch.Hz(key.Item1), length * StepSeconds);
                    rendered.Add(key, note);
                }
                Mixer.AddLooped(Samples, note, OffsetOf(step), gain);
            }
        }
    }

    public int OffsetOf(int step) => (int)Math.Round(step * _samplesPerStep);

    /// <summary>A pattern must repeat a whole number of times in the loop, or it would drift off the bars.</summary>
    private void CheckFits(int patternSteps, string pattern)
    {
        if (patternSteps == 0 || StepCount % patternSteps != 0)
            throw new ArgumentException($"A pattern of {patternSteps} steps does not fit a loop of {StepCount}: '{pattern}'.", nameof(pattern));
    }
}
