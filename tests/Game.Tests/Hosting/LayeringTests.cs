using System.Reflection;

namespace Candlewick.Game.Tests.Hosting;

public class LayeringTests
{
    /// <summary>Only the backend may know the drawing library: the engine and the game stay portable and testable.</summary>
    [Theory]
    [InlineData("Candlewick.Engine")]
    [InlineData("Candlewick.Game")]
    public void Engine_and_game_do_not_reference_the_drawing_library(string assemblyName)
    {
        var references = Assembly.Load(assemblyName).GetReferencedAssemblies().Select(a => a.Name ?? "");
        Assert.DoesNotContain(references, name => name.Contains("Raylib", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_backend_is_the_one_that_does()
    {
        var references = Assembly.Load("Candlewick.Engine.Raylib").GetReferencedAssemblies().Select(a => a.Name ?? "");
        Assert.Contains(references, name => name.Contains("Raylib", StringComparison.OrdinalIgnoreCase));
    }
}
