namespace Candlewick.Game.Tests.Content;

/// <summary>The artifacts the game gives a meaning to, and which of them the artifact shop sells.</summary>
public static class ArtifactUses
{
    /// <summary>Records 3-6, haggling 7-8, widget 13, ink 14, error weights 15-16, garden tools 21-22, widgets 23-24.</summary>
    public static readonly int[] Sold = [3, 4, 5, 6, 7, 8, 13, 14, 15, 16, 21, 22, 23, 24];

    /// <summary>Chalks 1-2, growth 9-10, widget 12, the tally jar 25 and the lozenge 26: obtained only in play.</summary>
    public static readonly int[] InPlay = [1, 2, 9, 10, 12, 25, 26];

    /// <summary>The tally jar, which the story's first scene hands over.</summary>
    public const int TALLY_JAR = 25;

    /// <summary>The answer whose scene hands over the tally jar.</summary>
    public const int TALLY_JAR_ANSWER = 1594;
}
