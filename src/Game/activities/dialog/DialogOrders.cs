namespace Candlewick.Game.Activities.Dialog;

/// <summary>Order numbers the dialog treats apart.</summary>
public static class DialogOrders
{
    /// <summary>The tutorial's ritual order: it cannot be called off while the tutorial runs.</summary>
    public const int TUTORIAL = 301;

    /// <summary>Put first in the day's list when a call-off leaves the shop with no satisfaction.</summary>
    public const int DISSATISFIED = 378;

    /// <summary>The story's last orders: they can neither be called off nor haggled over.</summary>
    public static bool IsFinalStory(int order) => order is 401 or 403 or 404 or 405;
}
