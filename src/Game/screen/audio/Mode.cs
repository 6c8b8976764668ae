namespace Candlewick.Game.Screen.Audio;

/// <summary>The scales the tracks are written in, as semitones above the tonic.</summary>
internal static class Mode
{
    public static readonly int[] Ionian = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Dorian = [0, 2, 3, 5, 7, 9, 10];
    public static readonly int[] Phrygian = [0, 1, 3, 5, 7, 8, 10];
    public static readonly int[] Lydian = [0, 2, 4, 6, 7, 9, 11];
    public static readonly int[] Mixolydian = [0, 2, 4, 5, 7, 9, 10];
    public static readonly int[] Aeolian = [0, 2, 3, 5, 7, 8, 10];
    public static readonly int[] HarmonicMinor = [0, 2, 3, 5, 7, 8, 11];

    /// <summary>The pitch of a scale degree counted from the tonic, any number of octaves up or down.</summary>
    public static int Pitch(int[] mode, int tonic, int degree)
    {
        var octave = (int)Math.Floor(degree / 7.0);
        return tonic + 12 * octave + mode[degree - 7 * octave];
    }
}
