using System.Runtime;
using Candlewick.Engine.Services;

namespace Candlewick.Engine.Hosting;

/// <summary>
/// Lets the runtime remember which methods a start compiled, in the data folder, and compile them on
/// other cores from the next start on, while the main thread opens the window and builds the scene.
/// The first start after an update records afresh; a missing or stale record only costs that start.
/// </summary>
public static class StartUpProfile
{
    public static void Begin(string name)
    {
        ProfileOptimization.SetProfileRoot(DataFolder.Ensure());
        ProfileOptimization.StartProfile(name + ".jitprofile");
    }
}
