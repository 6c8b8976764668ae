namespace Candlewick.Game.Activities.Dialog;

/// <summary>The final battle's ritual requests.</summary>
public static class StoryEvents
{
    /// <summary>The first ritual of the final battle; it moves the story to its battle phase.</summary>
    public const int FINAL_BATTLE = 1214;

    public const int FINAL_BATTLE_PHASE = 6;

    /// <summary>The battle's rituals that start the countdown.</summary>
    public static bool StartsCountdown(int eventNum) => eventNum is FINAL_BATTLE or 1220 or 1227;
}
