namespace Candlewick.Game.Screen.Audio;

/// <summary>How the lute plays in a track: a tune over the chords, or the chords broken into steps.</summary>
internal enum LuteStyle
{
    Tune,
    Arpeggio,
}

/// <summary>
/// The score of one track before it is composed: key and mode, tempo and metre, the chord rounds of
/// its two sections (scale degrees, one chord a bar), the lute's style and how busy it is, how much
/// percussion, and whether bells ring over it. The seed makes the tune.
/// </summary>
internal sealed record TrackPlan(
    int Number,
    string Name,
    int Tonic,
    int[] Mode,
    double Tempo,
    int BeatsPerBar,
    int StepsPerBeat,
    int[] RoundA,
    int[] RoundB,
    LuteStyle Lute,
    double Busy,
    int Percussion,
    bool Bells)
{
    public int Seed => 104729 * (Number + 3);
}
