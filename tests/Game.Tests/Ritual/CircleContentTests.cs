/*
 * Checks the static drawing data in CircleVariants without building a scene, so a faulty drawing
 * shows up here before it disturbs the scoring tests.
 */
using System.Numerics;
using Candlewick.Game.Activities.Ritual;

namespace Candlewick.Game.Tests.Ritual;

/// <summary>The drawings' own data: enough check points, clear of the lines, places apart, one drawing per type and the tutorial's.</summary>
public sealed class CircleContentTests
{
    /// <summary>
    /// Taken from the list's own count, so a drawing added to it is tested without a change here.
    /// </summary>
    public static TheoryData<int> Variants() => [.. Enumerable.Range(0, CircleVariants.All.Count)];

    /// <summary>
    /// Superset lets further types exist; only the six named here are required.
    /// </summary>
    [Fact]
    public void Every_type_and_the_tutorial_have_a_drawing()
    {
        var types = CircleVariants.All.Select(v => v.CircleType).ToHashSet();
        Assert.Superset(new HashSet<int> { 1, 2, 3, 4, 5, CircleVariants.TUTORIAL_TYPE }, types);
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void A_drawing_has_its_points_on_the_lines_its_error_points_clear_and_its_places_inside(int number)
    {
        var v = CircleVariants.All[number];
        Assert.True(v.OnPoints.Count >= 100, $"{v.OnPoints.Count} on-line points");
        Assert.NotEmpty(v.BadPoints);
        Assert.All(v.OnPoints, p => Assert.True(v.DistanceToLines(p) < 0.01f));
        // The 1e-4 allows for float rounding at exactly the clearance distance.
        Assert.All(v.BadPoints, p => Assert.True(v.DistanceToLines(p) >= CircleVariants.BAD_CLEARANCE - 1e-4f));
        Assert.Equal(5, v.Places.Count);
        Assert.All(v.Places, p => Assert.True(p.Length() < CircleVariants.RADIUS));
        // Starting j at i + 1 compares each of the ten pairs once.
        for (var i = 0; i < 5; i++)
            for (var j = i + 1; j < 5; j++) Assert.True(Vector2.Distance(v.Places[i], v.Places[j]) > 0.8f, $"places {i + 1} and {j + 1} overlap");
        Assert.Equal(CircleVariants.PART_GROUPS, v.PartGroups.Count);
        Assert.All(v.PartGroups.SelectMany(g => g), chunk => Assert.InRange(chunk.Length, 2, 5));
    }

    /// <summary>
    /// Type 3 stands as the sample: it must have exactly two drawings, told apart by their first
    /// place.
    /// </summary>
    [Fact]
    public void The_two_drawings_of_a_type_differ()
    {
        var firsts = CircleVariants.All.Where(v => v.CircleType == 3).Select(v => v.Places[0]).ToList();
        Assert.Equal(2, firsts.Count);
        Assert.NotEqual(firsts[0], firsts[1]);
    }
}
