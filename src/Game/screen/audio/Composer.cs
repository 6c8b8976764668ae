namespace Candlewick.Game.Screen.Audio;

/// <summary>
/// Writes a track from its plan: sections A A' B A'' repeated to a length between one and two
/// minutes, each bar one chord of the section's round under a pad and a bass, the lute playing a
/// tune (phrases of the first section come back) or breaking the chord, percussion and bells as the
/// plan says. The track's length is a whole number of bars, so it loops on the beat.
/// </summary>
internal static class Composer
{
    public const double MIN_SECONDS = 60;
    public const double MAX_SECONDS = 120;
    private const double AIM_SECONDS = 90;

    public static MusicGenerator Compose(TrackPlan plan)
    {
        var random = new Random(plan.Seed);
        var stepFrames = (long)Math.Round(Instruments.RATE * 60 / plan.Tempo / plan.StepsPerBeat);
        var stepsPerBar = plan.BeatsPerBar * plan.StepsPerBeat;
        var barFrames = stepFrames * stepsPerBar;
        var bars = BarCount(barFrames / (double)Instruments.RATE, plan.RoundA.Length);

        // Tunes for the sections: A is written once and comes back varied; B has its own.
        var tuneA = Tune(plan, random, plan.RoundA, stepsPerBar);
        var tuneA2 = Vary(plan, random, tuneA, plan.RoundA, stepsPerBar);
        var tuneB = Tune(plan, random, plan.RoundB, stepsPerBar);
        (int[] Round, List<TuneNote> Tune)[] sections = [(plan.RoundA, tuneA), (plan.RoundA, tuneA2), (plan.RoundB, tuneB), (plan.RoundA, tuneA2)];

        var notes = new List<MusicNote>();
        var stepSeconds = stepFrames / (double)Instruments.RATE;
        var section = 0;
        for (var bar = 0; bar < bars; section++)
        {
            var (round, tune) = sections[section % sections.Length];
            for (var b = 0; b < round.Length && bar < bars; b++, bar++)
            {
                var barStart = bar * barFrames;
                var chord = round[b];
                AddHarmony(plan, notes, chord, barStart, barFrames, stepFrames);
                foreach (var n in tune.Where(n => n.Bar == b))
                {
                    var pitch = Mode.Pitch(plan.Mode, plan.Tonic, n.Degree);
                    notes.Add(Instruments.Lute(barStart + n.Step * stepFrames, SoundRecipes.Hz(pitch), n.Steps * stepSeconds, n.Velocity, 0.3));
                }
                AddPercussion(plan, notes, random, barStart, stepFrames, stepsPerBar, bar);
                if (plan.Bells && bar % 4 == 0)
                    notes.Add(Instruments.Bell(barStart, SoundRecipes.Hz(Mode.Pitch(plan.Mode, plan.Tonic, chord + 14)), 0.035, -0.4));
            }
        }
        return new MusicGenerator(notes, bars * barFrames);
    }

    /// <summary>Whole rounds of bars, as near the aimed length as the one-to-two-minute bounds allow.</summary>
    private static int BarCount(double barSeconds, int roundBars)
    {
        var rounds = Math.Max(1, (int)Math.Round(AIM_SECONDS / (barSeconds * roundBars)));
        while (rounds * roundBars * barSeconds > MAX_SECONDS && rounds > 1) rounds--;
        while (rounds * roundBars * barSeconds < MIN_SECONDS) rounds++;
        return rounds * roundBars;
    }

    private static void AddHarmony(TrackPlan plan, List<MusicNote> notes, int chord, long barStart, long barFrames, long stepFrames)
    {
        var barSeconds = barFrames / (double)Instruments.RATE;
        foreach (var (tone, pan) in new[] { (0, -0.5), (2, 0.1), (4, 0.5) })
        {
            var pitch = Mode.Pitch(plan.Mode, plan.Tonic - 12, chord + tone);
            notes.Add(Instruments.Pad(barStart, SoundRecipes.Hz(pitch), barSeconds, 0.022, pan));
        }
        var root = SoundRecipes.Hz(Mode.Pitch(plan.Mode, plan.Tonic - 24, chord));
        var beat = stepFrames * plan.StepsPerBeat;
        notes.Add(Instruments.Bass(barStart, root, beat * 2 / (double)Instruments.RATE, 0.16));
        if (plan.BeatsPerBar >= 4)
        {
            var fifth = SoundRecipes.Hz(Mode.Pitch(plan.Mode, plan.Tonic - 24, chord + 4));
            notes.Add(Instruments.Bass(barStart + 2 * beat, fifth, beat * 2 / (double)Instruments.RATE, 0.12));
        }
    }

    private static void AddPercussion(TrackPlan plan, List<MusicNote> notes, Random random, long barStart, long stepFrames, int stepsPerBar, int bar)
    {
        if (plan.Percussion == 0) return;
        var beat = stepFrames * plan.StepsPerBeat;
        notes.Add(Instruments.Drum(barStart, 0.16));
        if (plan.Percussion < 2) return;
        if (plan.BeatsPerBar >= 4) notes.Add(Instruments.Drum(barStart + 2 * beat, 0.11));
        for (var s = 1; s < stepsPerBar; s += 1)
        {
            if (s % plan.StepsPerBeat == 0 && random.NextDouble() < 0.5) continue;
            notes.Add(Instruments.Shaker(barStart + s * stepFrames, 0.035 + 0.02 * random.NextDouble(), 0.6, plan.Seed + bar * 64 + s));
        }
    }

    private sealed record TuneNote(int Bar, int Step, int Steps, int Degree, double Velocity);

    /// <summary>
    /// A tune over a round: in each bar a rhythm of held and short notes, walking the scale by small
    /// steps and landing on a chord tone at the start of each bar; in arpeggio style the chord's tones
    /// in turn.
    /// </summary>
    private static List<TuneNote> Tune(TrackPlan plan, Random random, int[] round, int stepsPerBar)
    {
        var tune = new List<TuneNote>();
        var degree = 4 + round[0];
        for (var bar = 0; bar < round.Length; bar++)
        {
            var chord = round[bar];
            if (plan.Lute == LuteStyle.Arpeggio)
            {
                int[] shape = random.NextDouble() < 0.5 ? [0, 2, 4, 7, 4, 2] : [0, 4, 2, 4, 7, 4];
                for (var s = 0; s < stepsPerBar; s++)
                    tune.Add(new TuneNote(bar, s, 1, chord + shape[s % shape.Length], s == 0 ? 0.1 : 0.07));
                continue;
            }
            for (var s = 0; s < stepsPerBar;)
            {
                var length = random.NextDouble() < 0.35 ? 2 : 1;
                if (s + length > stepsPerBar) length = stepsPerBar - s;
                var onBeat = s % plan.StepsPerBeat == 0;
                if (s == 0) degree = NearestChordTone(degree, chord);
                else degree = Math.Clamp(degree + random.Next(-2, 3), 2, 12);
                if (s == 0 || random.NextDouble() < plan.Busy)
                    tune.Add(new TuneNote(bar, s, length, degree, onBeat ? 0.11 : 0.085));
                s += length;
            }
        }
        return tune;
    }

    /// <summary>The first section's tune again with its second half written anew.</summary>
    private static List<TuneNote> Vary(TrackPlan plan, Random random, List<TuneNote> tune, int[] round, int stepsPerBar)
    {
        var half = round.Length / 2;
        var fresh = Tune(plan, random, round, stepsPerBar);
        return [.. tune.Where(n => n.Bar < half), .. fresh.Where(n => n.Bar >= half)];
    }

    private static int NearestChordTone(int degree, int chord)
    {
        foreach (var offset in new[] { 0, 1, -1, 2, -2, 3 })
            if (IsChordTone(degree + offset, chord)) return degree + offset;
        return degree;
    }

    private static bool IsChordTone(int degree, int chord) => ((degree - chord) % 7 + 7) % 7 is 0 or 2 or 4;
}
