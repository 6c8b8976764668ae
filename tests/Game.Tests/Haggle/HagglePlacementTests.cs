/*
 * Calls the placing rules of TradingGamePanel directly, without a scene. Place takes a zone's
 * type, its old place, the zones already placed and a function that draws candidates, and returns
 * the first candidate that fits or else the old place. Seeded random draws test the distances over
 * many layouts; scripted draws test the edge cases exactly.
 */
using Candlewick.Engine.Services;
using Z = Candlewick.Game.Activities.TradingGamePanel;

namespace Candlewick.Game.Tests.Haggle;

/// <summary>Where the coin zones go: apart by their types, away from their old place, and where they stay when no place is free.</summary>
public sealed class HagglePlacementTests
{
    [Theory]
    [InlineData(1, 1, 100)]
    [InlineData(1, 2, 70)]
    [InlineData(3, 1, 60)]
    [InlineData(2, 2, 60)]
    [InlineData(3, 2, 50)]
    [InlineData(3, 3, 40)]
    public void The_spacing_between_two_types_is_the_same_both_ways(int type, int other, int spacing)
    {
        Assert.Equal(spacing, Z.GetSpacing(type, other));
        Assert.Equal(spacing, Z.GetSpacing(other, type));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_moved_zone_keeps_its_spacing_from_every_zone_and_from_its_old_place(int type)
    {
        for (var seed = 0; seed < 200; seed++)
        {
            // Reseeding by the loop's number makes each layout repeatable, and the messages below
            // name the seed that failed.
            Rng.Reseed(seed);
            var placed = new List<(int Type, float Position)> { (1, Rng.Range(-255, 255)), (2, Rng.Range(-255, 255)), (3, Rng.Range(-255, 255)) };
            float old = Rng.Range(-255, 255);

            var x = Z.Place(type, old, placed, Rng.Range);

            // The zone found no place and stayed. A candidate equal to the old place would break
            // the zone's own spacing, so equality cannot mean a move here.
            if (x == old) continue;
            Assert.InRange(x, -Z.PLACE_RANGE, Z.PLACE_RANGE - 1);
            Assert.Equal(x, MathF.Round(x));
            Assert.All(placed, p => Assert.True(MathF.Abs(x - p.Position) >= Z.GetSpacing(type, p.Type), $"seed {seed}: {x} too near {p}"));
            Assert.True(MathF.Abs(x - old) >= Z.GetOwnSpacing(type), $"seed {seed}: {x} too near its old place {old}");
        }
    }

    [Fact]
    public void A_zone_that_finds_no_free_place_in_201_candidates_stays_where_it_is()
    {
        var draws = 0;
        int Conflicting(int low, int high)
        {
            Assert.Equal((-255, 255), (low, high));
            draws++;
            // 10 is well inside the spacing of 100 from the type 1 zone at 0, so each draw is
            // turned down. The draws come to one more than PLACE_TRIES.
            return 10;
        }

        Assert.Equal(42f, Z.Place(1, 42f, [(1, 0f)], Conflicting));
        Assert.Equal(Z.PLACE_TRIES + 1, draws);
    }

    [Fact]
    public void A_spacing_is_kept_only_strictly_inside_so_a_candidate_at_exactly_the_distance_fits()
    {
        // 99 and -99 are nearer than 100 to the zone at 0 and are refused; 100 is exactly at the
        // distance and is taken.
        var candidates = new Queue<int>([99, -99, 100]);

        Assert.Equal(100f, Z.Place(1, -200f, [(1, 0f)], (_, _) => candidates.Dequeue()));
    }

    [Fact]
    public void The_first_zone_placed_takes_the_first_candidate_even_on_its_old_place()
    {
        // With nothing placed yet the distance from the old place is not checked either, so 5 is
        // accepted although the zone already stands there.
        Assert.Equal(5f, Z.Place(3, 5f, [], (_, _) => 5));
    }
}
