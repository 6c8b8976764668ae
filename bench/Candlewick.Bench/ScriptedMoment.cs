using Candlewick.Testing;

namespace Candlewick.Bench;

/// <summary>Plays the scripted first day up to one of its named moments and stops there, for measuring the game as it stands.</summary>
internal static class ScriptedMoment
{
    /// <summary>False when the day went otherwise and never came to <paramref name="moment"/>.</summary>
    public static bool Reach(HeadlessGame game, string moment)
    {
        try
        {
            PlayTour.Play(game, name =>
            {
                if (name == moment) throw new Reached();
            });
        }
        catch (Reached)
        {
            return true;
        }
        Console.Error.WriteLine($"bench: the scripted day never came to '{moment}'");
        return false;
    }

    /// <summary>Unwinds the script from the moment wanted.</summary>
    private sealed class Reached : Exception;
}
