namespace Candlewick.Engine.Services;

/// <summary>
/// The machine services of the running game. The desktop host installs the desktop platform and the
/// local achievements before the scene is built; the headless host keeps the dummies.
/// </summary>
public static class SystemServices
{
    public static ISystem Current { get; set; } = new DummySystem();

    public static IAchievements Achievements { get; set; } = new DummyAchievements();
}
