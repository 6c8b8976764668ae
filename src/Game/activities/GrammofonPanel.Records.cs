namespace Candlewick.Game.Activities;

/// <summary>
/// The gramophone's records: record 1 comes with the shop, records 2 to 5 with the artifacts 3 to 6, and
/// each plays one track of the game's music.
/// </summary>
public static class GramophoneRecords
{
    public const string FIRST_RECORD_PICTURE = "Plastinka";

    private static readonly int[] TrackOf = [0, 1, 2, 9, 10];

    public static int Count => TrackOf.Length;

    /// <summary>The track record <paramref name="record"/> (from 1) plays; a record past the known ones plays track 0.</summary>
    public static int Track(int record) => Known(record) ? TrackOf[record - 1] : 0;

    /// <summary>Whether the shop owns the record: the first always, the next ones with their artifact, none past them.</summary>
    public static bool Owned(int record, IReadOnlyCollection<int> artifacts) =>
        record == 1 || (Known(record) && artifacts.Contains(ArtifactOf(record)));

    /// <summary>The record's picture: the plain record first, then the artifact it came with.</summary>
    public static string Picture(int record) => record == 1 ? FIRST_RECORD_PICTURE : "Artifact_" + ArtifactOf(record);

    /// <summary>The localization key of the record's name.</summary>
    public static string NameKey(int record) => "TRACK_" + record + "_NAME";

    // Record k comes with artifact k + 1.
    private static int ArtifactOf(int record) => record + 1;

    private static bool Known(int record) => record >= 1 && record <= TrackOf.Length;
}
